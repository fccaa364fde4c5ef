/*
 * Turns a coverage raster into signed distances to the glyph edge. Compute makes two grids, one
 * measuring towards the shape and one towards the background, and joins their roots into one
 * signed value. Transform2D runs Transform1D over columns and then rows, and everything between
 * them is squared distance.
 */
namespace FontBaker;

/// <summary>Signed distance fields from coverage rasters (exact Euclidean distance transform, Felzenszwalb and Huttenlocher).</summary>
internal static class DistanceField
{
    /// <summary>
    /// Large but finite, because subtracting one true infinity from another in Transform1D would
    /// give NaN.
    /// </summary>
    private const float Infinity = 1e20f;

    /// <summary>
    /// Distances (in raster pixels, positive inside) at each pixel of a coverage raster
    /// (0..255, inside where at least half covered).
    /// </summary>
    public static float[] Compute(byte[] coverage, int width, int height)
    {
        var outside = new float[width * height];
        var inside = new float[width * height];
        for (int i = 0; i < coverage.Length; i++)
        {
            bool isInside = coverage[i] >= 128;
            outside[i] = isInside ? 0f : Infinity;
            inside[i] = isInside ? Infinity : 0f;
        }

        Transform2D(outside, width, height);
        Transform2D(inside, width, height);
        var result = new float[width * height];
        for (int i = 0; i < result.Length; i++)
        {
            // Half a pixel moves the edge from pixel centres onto the boundary between pixels.
            float dOut = MathF.Sqrt(outside[i]);
            float dIn = MathF.Sqrt(inside[i]);
            // Next to the edge, an outside pixel has dOut 1 and gets -0.5, and an inside pixel has
            // dIn 1 and gets 0.5.
            result[i] = dOut > 0f ? -(dOut - 0.5f) : dIn - 0.5f;
        }

        return result;
    }

    private static void Transform2D(float[] grid, int width, int height)
    {
        // The scratch arrays serve both columns and rows, so they need the longer side.
        int n = Math.Max(width, height);
        var f = new float[n];
        var d = new float[n];
        var v = new int[n];
        var z = new float[n + 1];
        for (int x = 0; x < width; x++)
        {
            for (int y = 0; y < height; y++)
            {
                f[y] = grid[(y * width) + x];
            }

            Transform1D(f, d, v, z, height);
            for (int y = 0; y < height; y++)
            {
                grid[(y * width) + x] = d[y];
            }
        }

        for (int y = 0; y < height; y++)
        {
            Array.Copy(grid, y * width, f, 0, width);
            Transform1D(f, d, v, z, width);
            Array.Copy(d, 0, grid, y * width, width);
        }
    }

    /// <summary>
    /// Finds, for each q, the minimum over p of (q - p)² + f[p]. v holds the positions of the
    /// parabolas on the lower envelope, and v[k] is lowest between z[k] and z[k + 1].
    /// </summary>
    private static void Transform1D(float[] f, float[] d, int[] v, float[] z, int n)
    {
        int k = 0;
        v[0] = 0;
        z[0] = -Infinity;
        z[1] = Infinity;
        for (int q = 1; q < n; q++)
        {
            // s is where the two parabolas cross; with equal f at 2 and 4 it is (16 - 4) / (8 - 4)
            // = 3.
            float s = ((f[q] + (q * q)) - (f[v[k]] + (v[k] * v[k]))) / ((2 * q) - (2 * v[k]));
            // A parabola overtaken before its own interval begins is dropped. The divisor is at
            // least 2, so s stays above z[0] and k cannot fall below 0.
            while (s <= z[k])
            {
                k--;
                s = ((f[q] + (q * q)) - (f[v[k]] + (v[k] * v[k]))) / ((2 * q) - (2 * v[k]));
            }

            k++;
            v[k] = q;
            z[k] = s;
            z[k + 1] = Infinity;
        }

        k = 0;
        for (int q = 0; q < n; q++)
        {
            while (z[k + 1] < q)
            {
                k++;
            }

            d[q] = ((q - v[k]) * (q - v[k])) + f[v[k]];
        }
    }
}

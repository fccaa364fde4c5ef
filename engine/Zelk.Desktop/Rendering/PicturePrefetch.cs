using System.Collections.Concurrent;
using Raylib_cs;

namespace Zelk.Desktop.Rendering;

/// <summary>
/// Decodes picture files on worker threads, with their mipmaps, as soon as the engine finds them,
/// so the first frame that draws them only uploads them. The host runs it from the window's
/// opening to the first frame: the pictures a scene loads while it is built are then decoded
/// while the rest of the scene is made, several at a time. Pictures found later are decoded when
/// first drawn, as before. A decode that fails leaves the picture to the normal path, which
/// reports it.
/// </summary>
internal sealed class PicturePrefetch : IDisposable
{
    private readonly ConcurrentDictionary<Picture, Lazy<Image>> decoded = new();
    private readonly BlockingCollection<(Picture Picture, Lazy<Image> Work)> queue = [];
    private readonly Thread[] workers;
    private volatile bool accepting = true;

    public PicturePrefetch(int workerCount)
    {
        workers = new Thread[Math.Max(1, workerCount)];
        for (int i = 0; i < workers.Length; i++)
        {
            workers[i] = new Thread(Work) { IsBackground = true, Name = "Picture decode " + i };
            workers[i].Start();
        }
    }

    /// <summary>Queues <paramref name="picture"/> for decoding, when it comes from a file and prefetching is still on.</summary>
    public void Add(Picture picture)
    {
        if (!accepting || picture.FilePath == null)
        {
            return;
        }

        var path = picture.FilePath;
        var work = new Lazy<Image>(() => Decode(path), LazyThreadSafetyMode.ExecutionAndPublication);
        if (decoded.TryAdd(picture, work))
        {
            queue.Add((picture, work));
        }
    }

    /// <summary>Takes no more pictures; those queued are still decoded.</summary>
    public void StopAccepting()
    {
        accepting = false;
        queue.CompleteAdding();
    }

    /// <summary>
    /// The decoded image of <paramref name="picture"/> (waiting for it, or decoding it here when no
    /// worker has begun), with its mipmaps; false when it was never queued or did not decode. The
    /// caller owns the image.
    /// </summary>
    public bool TryTake(Picture picture, out Image image)
    {
        image = default;
        if (!decoded.TryRemove(picture, out var work))
        {
            return false;
        }

        image = work.Value;
        if (image.Width == picture.Width && image.Height == picture.Height)
        {
            return true;
        }

        if (image.Width > 0)
        {
            Raylib.UnloadImage(image);
        }

        image = default;
        return false;
    }

    public void Dispose()
    {
        if (!queue.IsAddingCompleted)
        {
            queue.CompleteAdding();
        }

        foreach (var worker in workers)
        {
            worker.Join();
        }

        foreach (var work in decoded.Values)
        {
            if (work.Value.Width > 0)
            {
                Raylib.UnloadImage(work.Value);
            }
        }

        decoded.Clear();
        queue.Dispose();
    }

    private static Image Decode(string path)
    {
        var image = Raylib.LoadImage(path);
        if (image.Width > 0)
        {
            Raylib.ImageMipmaps(ref image);
        }

        return image;
    }

    private void Work()
    {
        foreach (var (_, work) in queue.GetConsumingEnumerable())
        {
            _ = work.Value;
        }
    }
}

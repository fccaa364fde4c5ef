using System.Text.Json;
using System.Text.Json.Serialization;

namespace AssetBaker.Pictures;

/// <summary>
/// One drawing step of a picture, read from Data/card-art.json. Exactly one of <see cref="E"/>
/// (an emoji picture), <see cref="Art"/> (an SVG of our own under Art/), <see cref="Text"/> or
/// <see cref="Shape"/> says what is drawn. Positions and sizes are fractions of the canvas.
/// </summary>
public sealed class Layer
{
    [JsonPropertyName("e")] public string? E { get; set; }
    [JsonPropertyName("art")] public string? Art { get; set; }
    [JsonPropertyName("text")] public string? Text { get; set; }
    /// <summary>ellipse, rect, roundrect or shadow (a soft ground shadow).</summary>
    [JsonPropertyName("shape")] public string? Shape { get; set; }

    /// <summary>Centre of the layer (or of the area that holds <see cref="N"/> copies).</summary>
    [JsonPropertyName("x")] public float X { get; set; } = 0.5f;
    [JsonPropertyName("y")] public float Y { get; set; } = 0.5f;
    /// <summary>Size of one picture's square box; for text, the height of a digit.</summary>
    [JsonPropertyName("s")] public float? S { get; set; }
    [JsonPropertyName("sx")] public float Sx { get; set; } = 1;
    [JsonPropertyName("sy")] public float Sy { get; set; } = 1;
    /// <summary>Rotation in degrees, clockwise.</summary>
    [JsonPropertyName("r")] public float R { get; set; }
    [JsonPropertyName("flip")] public bool Flip { get; set; }
    [JsonPropertyName("alpha")] public float Alpha { get; set; } = 1;

    /// <summary>Width and height of a shape, or of the area that holds <see cref="N"/> copies.</summary>
    [JsonPropertyName("w")] public float? W { get; set; }
    [JsonPropertyName("h")] public float? H { get; set; }

    /// <summary>Number of copies, laid out in rows inside the W x H area.</summary>
    [JsonPropertyName("n")] public int N { get; set; } = 1;
    /// <summary>Copies per row, top to bottom ("3,2"); a pleasant pattern is chosen when absent.</summary>
    [JsonPropertyName("rows")] public string? Rows { get; set; }
    /// <summary>Alternating tilt of the copies in degrees, so a group looks alive rather than stamped.</summary>
    [JsonPropertyName("wiggle")] public float Wiggle { get; set; }

    /// <summary>Pictures for the copies in turn ("boy@light", "girl@medium"), instead of <see cref="E"/>.</summary>
    [JsonPropertyName("each")] public List<string>? Each { get; set; }
    /// <summary>left: rows start at the area's left edge instead of being centred.</summary>
    [JsonPropertyName("align")] public string? Align { get; set; }
    /// <summary>A contour drawn around the picture, so white things show on a white card.</summary>
    [JsonPropertyName("outline")] public string? Outline { get; set; }
    [JsonPropertyName("outlineWidth")] public float OutlineWidth { get; set; } = 0.012f;

    [JsonPropertyName("tint")] public string? Tint { get; set; }
    [JsonPropertyName("map")] public Dictionary<string, string>? Map { get; set; }
    [JsonPropertyName("keep")] public List<string>? Keep { get; set; }

    [JsonPropertyName("color")] public string? Color { get; set; }
    [JsonPropertyName("stroke")] public string? Stroke { get; set; }
    [JsonPropertyName("strokeWidth")] public float StrokeWidth { get; set; }
    [JsonPropertyName("radius")] public float Radius { get; set; } = 0.05f;

    public Layer Clone() => (Layer)MemberwiseClone();
}

/// <summary>The recipe of one card picture.</summary>
public sealed class CardRecipe
{
    [JsonPropertyName("key")] public string Key { get; set; } = "";
    /// <summary>Keep the whole canvas instead of trimming to the drawing, so sizes compare across cards.</summary>
    [JsonPropertyName("frame")] public bool Frame { get; set; }
    [JsonPropertyName("layers")] public List<Layer> Layers { get; set; } = [];
}

public static class CardArtFile
{
    private static readonly JsonSerializerOptions Options = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public static List<CardRecipe> Load(string path) =>
        JsonSerializer.Deserialize<List<CardRecipe>>(File.ReadAllText(path), Options)
        ?? throw new InvalidDataException("Empty recipe file " + path);
}

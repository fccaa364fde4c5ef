using System.Text.Json;
using Tovaro.Localization;
using Zelk;
using Zelk.Audio;
using Zelk.Rendering;

namespace Tovaro.Content.Lesson;

/// <summary>
/// The 30 card packs at Tovaro/PackOfCardsType/Pack001 to Pack030, built from the lessons' card
/// lists (content/data/card-packs.json, built into the assembly): a root with the pack, and under
/// it one object per card, in the list's order, named after its key, with its picture
/// ("Cards/" + key, on a sprite renderer that stays off: the lesson view shows the picture) and
/// its spoken word ("Voices/" + key, on an audio source).
/// </summary>
public static class CardPackTemplates
{
    /// <summary>Folder of the pack templates.</summary>
    public const string Folder = "Tovaro/PackOfCardsType/";

    /// <summary>Folder of the card pictures.</summary>
    public const string PictureFolder = "Cards/";

    /// <summary>Folder of the spoken words.</summary>
    public const string VoiceFolder = "Voices/";

    private const string ListResource = "Tovaro.Content.card-packs.json";

    /// <summary>The card keys of every pack, in the lists' order.</summary>
    public static IReadOnlyDictionary<PackOfCardsType, CardNameKeys[]> Lists { get; } = LoadLists();

    /// <summary>Registers every pack's template.</summary>
    public static void Register()
    {
        foreach (var (pack, cards) in Lists)
        {
            TemplateCatalog.Register(Folder + pack, () => Build(pack, cards));
        }
    }

    internal static SceneObject Build(PackOfCardsType type, IReadOnlyList<CardNameKeys> cards)
    {
        var root = new SceneObject(type.ToString());
        root.AddComponent<PackOfCards>();
        foreach (var key in cards)
        {
            var name = key.ToString();
            var obj = new SceneObject(name);
            obj.Transform.SetParent(root.Transform, keepWorldPlacement: false);
            var renderer = obj.AddComponent<SpriteRenderer>();
            renderer.Enabled = false;
            var picture = Resources.Load<Picture>(PictureFolder + name);
            if (picture == null)
            {
                Log.Error("Can't load resource '" + PictureFolder + name + "'");
            }
            else
            {
                renderer.Sprite = Sprite.Create(picture);
            }

            var voice = obj.AddComponent<AudioSource>();
            voice.Clip = Resources.Load<AudioClip>(VoiceFolder + name);
            if (voice.Clip == null)
            {
                Log.Error("Can't load resource '" + VoiceFolder + name + "'");
            }

            obj.AddComponent<Card>().CardName = key;
        }

        return root;
    }

    private static Dictionary<PackOfCardsType, CardNameKeys[]> LoadLists()
    {
        using var stream = typeof(CardPackTemplates).Assembly.GetManifestResourceStream(ListResource)
            ?? throw new InvalidOperationException("The card lists are not built into " + typeof(CardPackTemplates).Assembly.GetName().Name + ".");
        using var doc = JsonDocument.Parse(stream);
        var lists = new Dictionary<PackOfCardsType, CardNameKeys[]>();
        foreach (var entry in doc.RootElement.EnumerateArray())
        {
            var pack = Enum.Parse<PackOfCardsType>(entry.GetProperty("pack").GetString()!);
            lists[pack] = [.. entry.GetProperty("cards").EnumerateArray().Select(c => Enum.Parse<CardNameKeys>(c.GetString()!))];
        }

        return lists;
    }
}

using Tovaro.Localization;
using Vestra.Localization;
using Zelk;
using Zelk.Hosting;
using Zelk.UI;

namespace Tovaro.Tests.Localization.Tools;

/// <summary>
/// A headless engine for the developer tools: a memory clipboard, the game's own text store (or
/// one that lacks chosen texts), and a scene object holding a tool and its output text element.
/// </summary>
internal sealed class ToolHost : IDisposable
{
    private readonly IClipboard previousClipboard;

    public ToolHost(SystemLanguage gameLanguage = SystemLanguage.English)
    {
        CompositionRoot.ForgetAll();
        previousClipboard = Clipboard.Current;
        Clipboard.Current = ClipboardText;
        Host = new HeadlessHost();
        CompositionRoot.GetGame().Language = gameLanguage;
        Host.Log.Clear();
    }

    public HeadlessHost Host { get; }

    public MemoryClipboard ClipboardText { get; } = new();

    public IReadOnlyList<string> Messages => Host.Log.Messages;

    /// <summary>Replaces the text store with the game's 130 modules minus the texts <paramref name="missing"/> names.</summary>
    public void UseStoreWithout(params (Enum Key, SystemLanguage Language)[] missing) =>
        UseEditedStore((key, language, text) => missing.Any(m => m.Key.Equals(key) && m.Language == language) ? null : text);

    /// <summary>Replaces the text store with the game's 130 modules, each text passed through <paramref name="edit"/> (null drops it).</summary>
    public void UseEditedStore(Func<Enum, SystemLanguage, string, string?> edit)
    {
        var store = new EditedStore(edit);
        TextModules.AddAll(store);
        CompositionRoot.UseLocalizationManager(store);
    }

    /// <summary>Puts <typeparamref name="TTool"/> on a new object with an output element reading "untouched", runs its first frame, and returns it.</summary>
    public (TTool Tool, TextElement Output) Run<TTool>(Action<TTool, TextElement>? setUp = null)
        where TTool : Component, new()
    {
        var obj = new SceneObject("Tool");
        var output = new SceneObject("Output").AddComponent<TextElement>();
        output.Text = "untouched";
        var tool = obj.AddComponent<TTool>();
        setUp?.Invoke(tool, output);
        Host.RunFrame();
        return (tool, output);
    }

    public void Dispose()
    {
        Host.Dispose();
        Clipboard.Current = previousClipboard;
        CompositionRoot.ForgetAll();
    }

    private sealed class EditedStore(Func<Enum, SystemLanguage, string, string?> edit) : ILocalizationManager
    {
        private readonly LocalizationManager inner = new(new Vestra.Utils.EnumCache(), new LanguageProvider());

        public void Add<TEnum>(LocalizationModule<TEnum> module)
            where TEnum : struct, Enum => inner.Add(new Copy<TEnum>(module, edit));

        public string Get<TEnum>(TEnum localizationKey, SystemLanguage language)
            where TEnum : struct, Enum => inner.Get(localizationKey, language);

        public string GetSystem<TEnum>(TEnum localizationKey)
            where TEnum : struct, Enum => inner.GetSystem(localizationKey);

        public string GetNative<TEnum>(TEnum localizationKey)
            where TEnum : struct, Enum => inner.GetNative(localizationKey);
    }

    private sealed class Copy<TEnum> : LocalizationModule<TEnum>
        where TEnum : struct, Enum
    {
        public Copy(LocalizationModule<TEnum> source, Func<Enum, SystemLanguage, string, string?> edit)
            : base(source.Language)
        {
            foreach (var (key, text) in source)
            {
                if (edit(key, source.Language, text) is { } kept)
                {
                    this[key] = kept;
                }
            }
        }
    }
}

using Tovaro.Localization;
using Tovaro.Tests.Core;
using Tovaro.Tests.Support;
using Zelk;

namespace Tovaro.Tests.Lesson;

/// <summary>
/// A headless scene with one object carrying the lesson controller and an effect camera object,
/// test card packs at the packs' template paths (each card named after its key, ten per pack
/// unless a test says otherwise) and achievement templates; the controller is wired to a fake view.
/// </summary>
internal sealed class LessonHost : IDisposable
{
    private static readonly Dictionary<PackOfCardsType, int> CardCounts = [];

    private readonly RootHost root = new();

    public LessonHost(int cardsPerPack = 10, Action<Tovaro.Lesson>? beforeWire = null)
    {
        RegisterPacks(cardsPerPack);
        TestAchievementTemplates.Register();
        var name = RootHost.RegisterScene("LessonTestHolder");
        SceneCatalog.Register(name, () =>
        {
            var holder = new SceneObject("Lesson");
            var camera = new SceneObject("EffectCamera");
            camera.SetActive(false);
            holder.AddComponent<Tovaro.Lesson>().EffectCamera = camera;
        });
        root.Host.LoadScene(name);
        Lesson = SceneObject.FindComponent<Tovaro.Lesson>()!;
        Achievements = new ScriptedAchievements(Lesson.AchievementManager);
        Lesson.AchievementManager = Achievements;
        beforeWire?.Invoke(Lesson);
        LessonWiring.Wire(Lesson, View);
    }

    public Tovaro.Lesson Lesson { get; }

    public FakeLessonView View { get; } = new();

    /// <summary>The achievements every completed lesson earns; none unless a test adds some.</summary>
    public ScriptedAchievements Achievements { get; }

    public Zelk.Hosting.HeadlessHost Host => root.Host;

    public IGame Game => Lesson.Game;

    /// <summary>Registers ten-card packs (or <paramref name="cards"/>), overriding the count for one pack when given.</summary>
    public static void RegisterPacks(int cards, PackOfCardsType? only = null)
    {
        foreach (var type in Enum.GetValues<PackOfCardsType>())
        {
            if (only != null && type != only)
            {
                continue;
            }

            CardCounts[type] = cards;
            var member = type;
            TemplateCatalog.Register("Tovaro/PackOfCardsType/" + member, () => BuildPack(member, CardCounts[member]));
        }
    }

    public void TapRight() => View.TapCard(Lesson.CurrentHand.QuestionCard);

    public void TapWrong()
    {
        var hand = Lesson.CurrentHand;
        View.TapCard(hand.Card1 != hand.QuestionCard ? hand.Card1 : hand.Card2);
    }

    public void Dispose() => root.Dispose();

    private static SceneObject BuildPack(PackOfCardsType type, int count)
    {
        var pack = new SceneObject(type.ToString());
        pack.AddComponent<PackOfCards>();
        for (int i = 0; i < count; i++)
        {
            var key = (CardNameKeys)(((int)type * 10) + i);
            var card = new SceneObject(key.ToString());
            card.Transform.SetParent(pack.Transform, keepWorldPlacement: false);
            card.AddComponent<Card>().CardName = key;
        }

        return pack;
    }
}

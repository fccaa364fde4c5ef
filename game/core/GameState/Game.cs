using Tovaro.Localization;
using Tovaro.UI;
using Vestra.Utils;
using Zelk;

namespace Tovaro;

/// <summary>
/// The game state over the preference store. Enumerated values are stored as numbers, lessons
/// inside keys by their names. Writes that are not saved here stay pending in the store, which the
/// engine persists at the end of the frame, at every scene load and at exit.
/// </summary>
public class Game : IGame
{
    /// <summary>Key of the current or last lesson.</summary>
    public const string LastLessonKey = "LastLesson";

    /// <summary>Key of the coin balance.</summary>
    public const string CoinsCountKey = "CoinsCount";

    /// <summary>Key of the music switch.</summary>
    public const string MusicKey = "Music";

    /// <summary>Key of the purchase flag.</summary>
    public const string HasPurchaseKey = "HasPurchase";

    /// <summary>Key of the special offer's state.</summary>
    public const string OfferStatusKey = "OfferStatus";

    /// <summary>Key of the test group.</summary>
    public const string PurchaseABKey = "PurchaseAB";

    /// <summary>Key of the first-run time.</summary>
    public const string FirstRunTimeKey = "FirstRunTime";

    /// <summary>Key of the special offer's start.</summary>
    public const string OfferStartTimeKey = "OfferStartTime";

    /// <summary>Key of the rate-us answer.</summary>
    public const string RateOfferAcceptedKey = "RateOfferAccepted";

    /// <summary>Key of the interface language.</summary>
    public const string LanguageKey = "Language";

    /// <summary>Prefix of a lesson's payment key; the lesson's name follows.</summary>
    public const string AvailabilityKeyPrefix = "LessonAvailability";

    /// <summary>Prefix of a lesson's completion count key; the lesson's name follows.</summary>
    public const string LessonCompleteCountKeyPrefix = "LessonCompleteCount";

    /// <summary>Prefix of a lesson's mistake-free count key; the lesson's name follows.</summary>
    public const string LessonNoMistakeCountKeyPrefix = "LessonNoMistakeCount";

    private const string UnreadableTime = "ERROR";

    // Lesson keys are made once, so the lessons page's refresh reads without making texts.
    private static readonly string[] AvailabilityKeys = KeysOf(AvailabilityKeyPrefix);
    private static readonly string[] CompleteCountKeys = KeysOf(LessonCompleteCountKeyPrefix);
    private static readonly string[] NoMistakeCountKeys = KeysOf(LessonNoMistakeCountKeyPrefix);

    private static readonly LessonPack FirstPack = new(5, 17);
    private static readonly LessonPack SecondPack = new(18, 30);
    private static readonly LessonPack AllPack = new(5, 30);

    private readonly IConfiguration Config;
    private readonly IPlayerPrefs PlayerPrefs;
    private readonly IAnalytics Analytics;
    private Layouts layout = Layouts.IPad;

    /// <summary>Keeps the three services and sets the engine's target frame rate to 60.</summary>
    public Game(IConfiguration config, IPlayerPrefs playerPrefs, IAnalytics analytics)
    {
        Config = config;
        PlayerPrefs = playerPrefs;
        Analytics = analytics;
        if (Engine.Current is { } engine)
        {
            engine.Time.TargetFrameRate = 60;
        }
    }

    /// <inheritdoc />
    public SceneObject? LessonIcon { get; set; }

    /// <inheritdoc />
    public float AspectRatio { get; set; }

    /// <inheritdoc />
    public int CoinsCount
    {
        get => PlayerPrefs.GetInt(CoinsCountKey, 0);
        set => PlayerPrefs.SetInt(CoinsCountKey, value);
    }

    /// <inheritdoc />
    public bool MusicEnabled
    {
        get => PlayerPrefs.GetInt(MusicKey, 1) != 0;
        set
        {
            PlayerPrefs.SetInt(MusicKey, value ? 1 : 0);
            PlayerPrefs.Save();
        }
    }

    /// <inheritdoc />
    public Layouts Layout
    {
        get => layout;
        set => layout = value;
    }

    /// <inheritdoc />
    public Lessons CurrentOrLastLesson
    {
        get => (Lessons)PlayerPrefs.GetInt(LastLessonKey, (int)Lessons.Lesson001);
        set => PlayerPrefs.SetInt(LastLessonKey, (int)value);
    }

    /// <inheritdoc />
    public bool HasPurchase
    {
        get => PlayerPrefs.GetInt(HasPurchaseKey, 0) != 0;
        set
        {
            PlayerPrefs.SetInt(HasPurchaseKey, value ? 1 : 0);
            PlayerPrefs.Save();
        }
    }

    /// <inheritdoc />
    public OfferStatus OfferStatus
    {
        get => (OfferStatus)PlayerPrefs.GetInt(OfferStatusKey, (int)OfferStatus.Awaiting);
        set
        {
            PlayerPrefs.SetInt(OfferStatusKey, (int)value);
            PlayerPrefs.Save();
        }
    }

    /// <inheritdoc />
    public PurchaseDialogABTest PurchaseAB
    {
        get
        {
            // Drawn and not used, as the test-group choice was left open. It comes from a generator
            // of its own so that reading the group never shifts the engine's seeded sequence.
            _ = Random.Shared.Next(0, 100);
            if (!PlayerPrefs.HasKey(PurchaseABKey))
            {
                PlayerPrefs.SetInt(PurchaseABKey, (int)PurchaseDialogABTest.A);
                PlayerPrefs.Save();
            }

            return (PurchaseDialogABTest)PlayerPrefs.GetInt(PurchaseABKey, (int)PurchaseDialogABTest.A);
        }
    }

    /// <inheritdoc />
    /// <remarks>A stored text that no known form reads counts as a first run now, and is written again.</remarks>
    public DateTime FirstRunTime
    {
        get
        {
            if (!PlayerPrefs.HasKey(FirstRunTimeKey))
            {
                PlayerPrefs.SetString(FirstRunTimeKey, DateTimeText.Write(LocalDevice.Now));
            }

            if (DateTimeText.TryRead(PlayerPrefs.GetString(FirstRunTimeKey, UnreadableTime), out var stored))
            {
                return stored;
            }

            var now = DateTimeText.ToWholeSeconds(LocalDevice.Now);
            PlayerPrefs.SetString(FirstRunTimeKey, DateTimeText.Write(now));
            return now;
        }
    }

    /// <inheritdoc />
    /// <remarks>A stored text that no known form reads (or none at all) counts as a start long past, so the offer is over.</remarks>
    public DateTime OfferStartTime
    {
        get => DateTimeText.TryRead(PlayerPrefs.GetString(OfferStartTimeKey, UnreadableTime), out var stored)
            ? stored
            : DateTime.MinValue;
        set
        {
            PlayerPrefs.SetString(OfferStartTimeKey, DateTimeText.Write(value));
            PlayerPrefs.Save();
        }
    }

    /// <inheritdoc />
    public bool RateOfferAccepted
    {
        get => PlayerPrefs.GetInt(RateOfferAcceptedKey, 0) != 0;
        set => PlayerPrefs.SetInt(RateOfferAcceptedKey, value ? 1 : 0);
    }

    /// <inheritdoc />
    /// <remarks>A stored number outside the 26 interface languages reads as if nothing were stored.</remarks>
    public SystemLanguage Language
    {
        get
        {
            if (PlayerPrefs.HasKey(LanguageKey))
            {
                var stored = (SystemLanguage)PlayerPrefs.GetInt(LanguageKey, (int)SystemLanguage.English);
                if (InterfaceLanguages.Contains(stored))
                {
                    return stored;
                }
            }

            var device = LocalDevice.Language;
            return InterfaceLanguages.Contains(device) ? device : SystemLanguage.English;
        }

        set
        {
            PlayerPrefs.SetInt(LanguageKey, (int)value);
            PlayerPrefs.Save();
        }
    }

    /// <inheritdoc />
    public LessonPack GetAllLessonsPack() => AllPack;

    /// <inheritdoc />
    public LessonPack GetFirstLessonPack() => FirstPack;

    /// <inheritdoc />
    public LessonPack GetSecondLessonPack() => SecondPack;

    /// <inheritdoc />
    public LessonPack GetFirstOrSecondPack(Lessons lesson) =>
        lesson >= Lessons.Lesson005 && lesson <= Lessons.Lesson017 ? GetFirstLessonPack() : GetSecondLessonPack();

    /// <inheritdoc />
    /// <remarks>
    /// The first lesson is always reached. Lesson 18 is also reached when the second pack was
    /// bought without the first (lesson 5 unpaid, lesson 18 paid); once the first pack is bought
    /// too, lesson 18 falls back to the common rule. Any other lesson is reached once the lesson
    /// before it was completed.
    /// </remarks>
    public bool IsAvailable(Lessons lesson)
    {
        if (lesson == Lessons.Lesson001)
        {
            return true;
        }

        if (lesson == Lessons.Lesson018
            && GetLessonPaymentStatus(Lessons.Lesson005) == LessonPaymentStatus.Unpaid
            && GetLessonPaymentStatus(Lessons.Lesson018) == LessonPaymentStatus.Paid)
        {
            return true;
        }

        return GetLessonProgressStatus(lesson.Previous()) == LessonProgressStatus.Completed;
    }

    /// <inheritdoc />
    public bool IsAllLessonsPurchased() =>
        GetLessonPaymentStatus(Lessons.Lesson005) == LessonPaymentStatus.Paid
        && GetLessonPaymentStatus(Lessons.Lesson030) == LessonPaymentStatus.Paid;

    /// <inheritdoc />
    public LessonProgressStatus GetLessonProgressStatus(Lessons lesson) =>
        GetLessonCompleteCount(lesson) > 0 ? LessonProgressStatus.Completed : LessonProgressStatus.NotCompleted;

    /// <inheritdoc />
    public LessonPaymentStatus GetLessonPaymentStatus(Lessons lesson)
    {
        var key = KeyOf(AvailabilityKeys, AvailabilityKeyPrefix, lesson);
        if (PlayerPrefs.HasKey(key))
        {
            return (LessonPaymentStatus)PlayerPrefs.GetInt(key, (int)LessonPaymentStatus.Unpaid);
        }

        return lesson <= Lessons.Lesson004 ? LessonPaymentStatus.Paid : LessonPaymentStatus.Unpaid;
    }

    /// <inheritdoc />
    public int GetLessonCompleteCount(Lessons lesson) =>
        PlayerPrefs.GetInt(KeyOf(CompleteCountKeys, LessonCompleteCountKeyPrefix, lesson), 0);

    /// <inheritdoc />
    public void AddLessonCompleteCount(Lessons lesson)
    {
        var key = KeyOf(CompleteCountKeys, LessonCompleteCountKeyPrefix, lesson);
        PlayerPrefs.SetInt(key, PlayerPrefs.GetInt(key, 0) + 1);
        PlayerPrefs.Save();
    }

    /// <inheritdoc />
    public bool IsLessonOverLearned(Lessons lesson) =>
        PlayerPrefs.GetInt(KeyOf(NoMistakeCountKeys, LessonNoMistakeCountKeyPrefix, lesson), 0) > Config.NoMistakeToOverLearned;

    /// <inheritdoc />
    public void AddLessonNoMistakeCount(Lessons lesson)
    {
        var key = KeyOf(NoMistakeCountKeys, LessonNoMistakeCountKeyPrefix, lesson);
        PlayerPrefs.SetInt(key, PlayerPrefs.GetInt(key, 0) + 1);
        PlayerPrefs.Save();
    }

    /// <inheritdoc />
    public void SetLessonPaymentStatus(Lessons lesson, LessonPaymentStatus state) =>
        PlayerPrefs.SetInt(KeyOf(AvailabilityKeys, AvailabilityKeyPrefix, lesson), (int)state);

    /// <inheritdoc />
    public void MakeAvailable(LessonPack pack)
    {
        for (int number = pack.From; number <= pack.To; number++)
        {
            SetLessonPaymentStatus(LessonTypeExtention.GetFromNumber(number), LessonPaymentStatus.Paid);
        }

        PlayerPrefs.Save();
    }

    /// <inheritdoc />
    public void LoadBuildInGame(Scenes scene) => Zelk.Scenes.Load(scene.GetName());

    /// <inheritdoc />
    public void LoadMainMenu() => Zelk.Scenes.Load(Scenes.Menu.ToString());

    private static string[] KeysOf(string prefix) => [.. Enum.GetNames<Lessons>().Select(name => prefix + name)];

    private static string KeyOf(string[] keys, string prefix, Lessons lesson) =>
        (uint)lesson < (uint)keys.Length ? keys[(int)lesson] : prefix + lesson.ToString();
}

using System.Collections.ObjectModel;
using System.Globalization;
using Vestra.Utils;
using Zelk;

namespace Tovaro;

/// <summary>
/// The achievement rules and the stored status of each achievement: no key is Locked, 1 Reached,
/// 2 RewardReceived. Neither <see cref="Unlock"/> nor <see cref="ReceiveReward"/> saves; the
/// engine persists pending writes at the end of the frame and at exit.
/// </summary>
public class AchievementManager : IAchievementManager
{
    /// <summary>The prefix of every status key; the achievement's name follows.</summary>
    public const string AchievementPrefix = "Achievement";

    private readonly List<AchievementData> AchievementList = [];
    private bool IsDataListReady;
    private readonly IGame Game;
    private readonly IPlayerPrefs PlayerPrefs;
    private readonly IResourceManager Resources;
    private readonly IAnalytics Analytics;
    private readonly ReadOnlyCollection<AchievementData> sharedList;

    /// <summary>Keeps the four services; the data list is built on the first <see cref="GetAll"/>.</summary>
    public AchievementManager(IGame game, IPlayerPrefs playerPrefs, IResourceManager resources, IAnalytics analytics)
    {
        Game = game;
        PlayerPrefs = playerPrefs;
        Resources = resources;
        Analytics = analytics;
        sharedList = AchievementList.AsReadOnly();
    }

    /// <inheritdoc />
    /// <remarks>Writes 1 whatever the key held before; callers unlock only locked achievements.</remarks>
    public void Unlock(Achievements achievement)
    {
        PlayerPrefs.SetInt(KeyOf(achievement), (int)AchievementStatus.Reached);
        Analytics.SendAchievementUnlockEvent(achievement);
    }

    /// <inheritdoc />
    public bool IsUnlocked(Achievements achievement) => PlayerPrefs.HasKey(KeyOf(achievement));

    /// <inheritdoc />
    public void ReceiveReward(Achievements achievement) =>
        PlayerPrefs.SetInt(KeyOf(achievement), (int)AchievementStatus.RewardReceived);

    /// <inheritdoc />
    /// <remarks>The same read-only list object at every call; its entries stay active and belong to the pool.</remarks>
    public IList<AchievementData> GetAll()
    {
        PrepareDataList();
        foreach (var data in AchievementList)
        {
            data.Status = GetStatus(data.Achievement);
        }

        return sharedList;
    }

    /// <inheritdoc />
    /// <remarks>
    /// The order of the result: the coin-balance achievements in ascending order, the repetition
    /// achievement, the lesson's no-mistake achievement, the lesson-count achievement, then all
    /// lessons. A lesson outside the 30 fails in the no-mistake rule after the earlier rules have
    /// stored their unlocks.
    /// </remarks>
    public IList<Achievements> GetAchievementsOnLessonComplete(Lessons lesson, int mistakeCount)
    {
        var lessons = Enum.GetValues<Lessons>();
        Log.Info("Lessons count: " + lessons.Length.ToString(CultureInfo.InvariantCulture));
        int completed = 0;
        foreach (var each in lessons)
        {
            if (Game.GetLessonProgressStatus(each) == LessonProgressStatus.Completed)
            {
                completed++;
            }
        }

        var aggregator = new Aggregator(this);
        AccumulateCoinsRule(aggregator);
        CompleteManyTimesRule(aggregator, lesson);
        NoOneMistakeRule(aggregator, lesson, mistakeCount);
        LessonCompleteRule(aggregator, completed, lessons.Length);
        return aggregator.ToList();
    }

    /// <inheritdoc />
    public AchievementData GetData(Achievements achievement)
    {
        var data = TakeFromPool(achievement);
        data.Achievement = achievement;
        data.Status = GetStatus(achievement);
        data.SceneObject.SetActive(false);
        return data;
    }

    private AchievementData TakeFromPool(Achievements achievement) =>
        Resources.GetFromPool<Achievements, AchievementData>(achievement)
        ?? throw new EngineException("The template of the achievement " + achievement.ToString() + " has no AchievementData");

    private static string KeyOf(Achievements achievement) => AchievementPrefix + achievement.ToString();

    // The stored number is the status (no key reads as 0, Locked). A number outside the three (a
    // hand edit, a damaged file) reads as Reached rather than as a status the screens do not know,
    // since the key's presence means the achievement was unlocked.
    private AchievementStatus GetStatus(Achievements achievement)
    {
        int stored = PlayerPrefs.GetInt(KeyOf(achievement), (int)AchievementStatus.Locked);
        return Enum.IsDefined((AchievementStatus)stored) ? (AchievementStatus)stored : AchievementStatus.Reached;
    }

    private void PrepareDataList()
    {
        if (IsDataListReady)
        {
            return;
        }

        var holder = new SceneObject("AchievementData");
        foreach (var achievement in Enum.GetValues<Achievements>())
        {
            var data = TakeFromPool(achievement);
            data.Transform.SetParent(holder.Transform, keepWorldPlacement: false);
            data.Achievement = achievement;
            AchievementList.Add(data);
        }

        IsDataListReady = true;
    }

    private void AccumulateCoinsRule(Aggregator aggregator)
    {
        int coins = Game.CoinsCount;
        if (coins >= 1000)
        {
            aggregator.Add(Achievements.SaveUp1000Coins);
            if (coins >= 2500)
            {
                aggregator.Add(Achievements.SaveUp2500Coins);
                if (coins >= 5000)
                {
                    aggregator.Add(Achievements.SaveUp5000Coins);
                    if (coins >= 7500)
                    {
                        aggregator.Add(Achievements.SaveUp7500Coins);
                    }
                }
            }
        }
    }

    private void CompleteManyTimesRule(Aggregator aggregator, Lessons lesson)
    {
        int count = Game.GetLessonCompleteCount(lesson);
        if (count == 5)
        {
            aggregator.Add(Achievements.LessonCompleted5Times);
        }
        else if (count == 3)
        {
            aggregator.Add(Achievements.LessonCompleted3Times);
        }
    }

    private static void NoOneMistakeRule(Aggregator aggregator, Lessons lesson, int mistakeCount)
    {
        if (mistakeCount > 0)
        {
            return;
        }

        aggregator.Add(lesson switch
        {
            Lessons.Lesson001 => Achievements.Lesson001CompletedNoMiss,
            Lessons.Lesson002 => Achievements.Lesson002CompletedNoMiss,
            Lessons.Lesson003 => Achievements.Lesson003CompletedNoMiss,
            Lessons.Lesson004 => Achievements.Lesson004CompletedNoMiss,
            Lessons.Lesson005 => Achievements.Lesson005CompletedNoMiss,
            Lessons.Lesson006 => Achievements.Lesson006CompletedNoMiss,
            Lessons.Lesson007 => Achievements.Lesson007CompletedNoMiss,
            Lessons.Lesson008 => Achievements.Lesson008CompletedNoMiss,
            Lessons.Lesson009 => Achievements.Lesson009CompletedNoMiss,
            Lessons.Lesson010 => Achievements.Lesson010CompletedNoMiss,
            Lessons.Lesson011 => Achievements.Lesson011CompletedNoMiss,
            Lessons.Lesson012 => Achievements.Lesson012CompletedNoMiss,
            Lessons.Lesson013 => Achievements.Lesson013CompletedNoMiss,
            Lessons.Lesson014 => Achievements.Lesson014CompletedNoMiss,
            Lessons.Lesson015 => Achievements.Lesson015CompletedNoMiss,
            Lessons.Lesson016 => Achievements.Lesson016CompletedNoMiss,
            Lessons.Lesson017 => Achievements.Lesson017CompletedNoMiss,
            Lessons.Lesson018 => Achievements.Lesson018CompletedNoMiss,
            Lessons.Lesson019 => Achievements.Lesson019CompletedNoMiss,
            Lessons.Lesson020 => Achievements.Lesson020CompletedNoMiss,
            Lessons.Lesson021 => Achievements.Lesson021CompletedNoMiss,
            Lessons.Lesson022 => Achievements.Lesson022CompletedNoMiss,
            Lessons.Lesson023 => Achievements.Lesson023CompletedNoMiss,
            Lessons.Lesson024 => Achievements.Lesson024CompletedNoMiss,
            Lessons.Lesson025 => Achievements.Lesson025CompletedNoMiss,
            Lessons.Lesson026 => Achievements.Lesson026CompletedNoMiss,
            Lessons.Lesson027 => Achievements.Lesson027CompletedNoMiss,
            Lessons.Lesson028 => Achievements.Lesson028CompletedNoMiss,
            Lessons.Lesson029 => Achievements.Lesson029CompletedNoMiss,
            Lessons.Lesson030 => Achievements.Lesson030CompletedNoMiss,
            _ => throw new EngineException("Unknown LessonType " + lesson.ToString()),
        });
    }

    private static void LessonCompleteRule(Aggregator aggregator, int completed, int lessonCount)
    {
        switch (completed)
        {
            case 1:
                aggregator.Add(Achievements.Lesson1Completed);
                break;
            case 3:
                aggregator.Add(Achievements.Lesson3Completed);
                break;
            case 7:
                aggregator.Add(Achievements.Lesson7Completed);
                break;
            case 12:
                aggregator.Add(Achievements.Lesson12Completed);
                break;
        }

        if (completed == lessonCount)
        {
            aggregator.Add(Achievements.AllLessonCompleted);
        }
    }

    /// <summary>Collects one evaluation's newly unlocked achievements, skipping those unlocked before.</summary>
    private sealed class Aggregator(AchievementManager manager)
    {
        private readonly AchievementManager Manager = manager;
        private readonly List<Achievements> List = [];

        public void Add(Achievements achievement)
        {
            if (Manager.IsUnlocked(achievement))
            {
                return;
            }

            Manager.Unlock(achievement);
            List.Add(achievement);
        }

        public List<Achievements> ToList() => List;
    }
}

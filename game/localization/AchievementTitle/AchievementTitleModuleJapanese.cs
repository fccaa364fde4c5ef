/*
 * Provides the Japanese texts for the achievement titles. A new instance passes
 * SystemLanguage.Japanese to its base and then stores the literals one by one through the base's
 * indexer, keyed by AchievementTitleKeys. Nothing is computed or loaded, so the strings in the
 * source are exactly what gets stored. The source must stay in an encoding that keeps Japanese
 * characters, such as UTF-8, or the titles are damaged at compile time.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  /// <summary>
  /// Adds no fields or methods to the base, so its instances differ from those of the other
  /// languages by the language value and the stored texts.
  /// </summary>
  public class AchievementTitleModuleJapanese : LocalizationModule<AchievementTitleKeys>
  {
    /// <summary>
    /// The body can use the indexer straight away because C# completes the base constructor first.
    /// </summary>
    public AchievementTitleModuleJapanese() : base (SystemLanguage.Japanese)
    {
       this[AchievementTitleKeys.Lesson1CompletedTitle] = "いいスタート！";
       this[AchievementTitleKeys.Lesson001CompletedNoMissTitle] = "世界をカラフルにしているよ！";
       this[AchievementTitleKeys.Lesson002CompletedNoMissTitle] = "小さなおともだち";
       this[AchievementTitleKeys.Lesson3CompletedTitle] = "がんばり屋の生徒";
       this[AchievementTitleKeys.Lesson003CompletedNoMissTitle] = "色とりどりの世界";
       // Japanese punctuation is used here: the full-width comma and the one-character ellipsis,
       // not ASCII commas and dots. Follow this style in new entries so the titles look alike.
       this[AchievementTitleKeys.Lesson004CompletedNoMissTitle] = "いち、に、さん…いち、に、さん";
       this[AchievementTitleKeys.Lesson005CompletedNoMissTitle] = "果物はみんなの体にいい！";
       this[AchievementTitleKeys.Lesson006CompletedNoMissTitle] = "オレンジを分けあった…";
       this[AchievementTitleKeys.Lesson7CompletedTitle] = "7はいい数字！";
       this[AchievementTitleKeys.Lesson007CompletedNoMissTitle] = "すばらしい庭師";
       this[AchievementTitleKeys.Lesson008CompletedNoMissTitle] = "男の子と女の子…";
       this[AchievementTitleKeys.Lesson009CompletedNoMissTitle] = "勉強する…それとも遊ぶ？";
       this[AchievementTitleKeys.Lesson010CompletedNoMissTitle] = "大人が勉強して、子どもが働く";
       this[AchievementTitleKeys.Lesson011CompletedNoMissTitle] = "動物たちだっていろいろするよ…";
       this[AchievementTitleKeys.Lesson12CompletedTitle] = "星まであと半分！";
       this[AchievementTitleKeys.Lesson012CompletedNoMissTitle] = "やさしくていい人";
       this[AchievementTitleKeys.Lesson013CompletedNoMissTitle] = "みんなこんなにちがう！";
       // The three organs echo the Japanese name for an ear, nose and throat clinic, hence the
       // doctor in the question.
       this[AchievementTitleKeys.Lesson014CompletedNoMissTitle] = "耳、鼻、のど、でもお医者さんじゃない？";
       this[AchievementTitleKeys.Lesson015CompletedNoMissTitle] = "動物の世界";
       this[AchievementTitleKeys.Lesson016CompletedNoMissTitle] = "動物園へようこそ！";
       this[AchievementTitleKeys.Lesson017CompletedNoMissTitle] = "食べるのが大好き！";
       this[AchievementTitleKeys.Lesson018CompletedNoMissTitle] = "ナイフ？それともフォーク？";
       this[AchievementTitleKeys.Lesson019CompletedNoMissTitle] = "お菓子がたらいいっぱい？夢みたい！";
       this[AchievementTitleKeys.Lesson020CompletedNoMissTitle] = "ああ、おやつが食べたいな…";
       this[AchievementTitleKeys.Lesson021CompletedNoMissTitle] = "すごい数学者";
       this[AchievementTitleKeys.Lesson022CompletedNoMissTitle] = "ママ、コートを買って！";
       this[AchievementTitleKeys.Lesson023CompletedNoMissTitle] = "ドライブに行こう！";
       this[AchievementTitleKeys.Lesson024CompletedNoMissTitle] = "まだ色をおぼえているよ！";
       this[AchievementTitleKeys.Lesson025CompletedNoMissTitle] = "四角？それとも丸？";
       this[AchievementTitleKeys.Lesson026CompletedNoMissTitle] = "ゲームはいろいろ…";
       this[AchievementTitleKeys.Lesson027CompletedNoMissTitle] = "ぼくたちは21世紀の子ども！";
       this[AchievementTitleKeys.Lesson028CompletedNoMissTitle] = "みんないい人！";
       this[AchievementTitleKeys.Lesson029CompletedNoMissTitle] = "宇宙飛行士になりたい！それとも？";
       this[AchievementTitleKeys.Lesson030CompletedNoMissTitle] = "仕事はたくさん――好きなのを選ぼう！";
       this[AchievementTitleKeys.AllLessonCompletedTitle] = "いちばんの生徒！";
       // A set proverb meaning roughly that getting used to something beats being taught it. It
       // stands in for "practice makes perfect" and is not a literal translation.
       this[AchievementTitleKeys.LessonCompleted3TimesTitle] = "習うより慣れろ！";
       this[AchievementTitleKeys.LessonCompleted5TimesTitle] = "継続は力なり";
       this[AchievementTitleKeys.SaveUp1000CoinsTitle] = "小さなことから始まった";
       this[AchievementTitleKeys.SaveUp2500CoinsTitle] = "たくさん働いて、たくさんかせいだ";
       this[AchievementTitleKeys.SaveUp5000CoinsTitle] = "お金持ちだ！！！";
       // The name stays in Latin letters, as in the other languages, and the particle attached to
       // it does not change with the sound of the name.
       this[AchievementTitleKeys.SaveUp7500CoinsTitle] = "Goldbeakって誰？";

 }
}
} 

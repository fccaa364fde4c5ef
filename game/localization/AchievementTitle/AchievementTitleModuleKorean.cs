/*
 * Stores the Korean achievement titles under the keys shared by the sibling language modules.
 * Construction hands SystemLanguage.Korean to the base and then runs a flat list of assignments
 * through the inherited indexer. There is no branching and no reading of stored entries, so every
 * instance receives the same texts. Several Korean particles depend on the word or number before
 * them, so swapping a digit or name inside a literal can call for a change of grammar too.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  /// <summary>
  /// The generic argument ties the class to the achievement title keys; other groups of text need a
  /// module with their own key type.
  /// </summary>
  public class AchievementTitleModuleKorean : LocalizationModule<AchievementTitleKeys>
  {
    /// <summary>
    /// Passing the language here and not in the body means it reaches the base before any text
    /// does.
    /// </summary>
    public AchievementTitleModuleKorean() : base (SystemLanguage.Korean)
    {
       this[AchievementTitleKeys.Lesson1CompletedTitle] = "좋은 출발이에요!";
       this[AchievementTitleKeys.Lesson001CompletedNoMissTitle] = "내가 세상을 알록달록하게 칠해요!";
       this[AchievementTitleKeys.Lesson002CompletedNoMissTitle] = "우리의 작은 친구들";
       this[AchievementTitleKeys.Lesson3CompletedTitle] = "부지런한 학생";
       this[AchievementTitleKeys.Lesson003CompletedNoMissTitle] = "알록달록한 이 세상";
       this[AchievementTitleKeys.Lesson004CompletedNoMissTitle] = "하나, 둘, 셋.. 하나, 둘, 셋";
       this[AchievementTitleKeys.Lesson005CompletedNoMissTitle] = "과일은 모두에게 좋아요!";
       this[AchievementTitleKeys.Lesson006CompletedNoMissTitle] = "오렌지를 나눠 먹었어요...";
       // The particle after the digit follows its spoken form. 7 is read chil, which ends in a
       // consonant and takes 은; with 2, read i, it would have to be 는.
       this[AchievementTitleKeys.Lesson7CompletedTitle] = "7은 좋은 숫자예요!";
       this[AchievementTitleKeys.Lesson007CompletedNoMissTitle] = "훌륭한 정원사";
       this[AchievementTitleKeys.Lesson008CompletedNoMissTitle] = "남자아이들과 여자아이들...";
       this[AchievementTitleKeys.Lesson009CompletedNoMissTitle] = "공부할까... 놀까?";
       this[AchievementTitleKeys.Lesson010CompletedNoMissTitle] = "어른은 공부하고, 아이는 일해요";
       this[AchievementTitleKeys.Lesson011CompletedNoMissTitle] = "동물들도 할 일이 있어요...";
       // Tied to lesson 12 by its key; the halfway remark is fixed text and is not worked out from
       // a lesson count.
       this[AchievementTitleKeys.Lesson12CompletedTitle] = "별까지 절반 왔어요!";
       this[AchievementTitleKeys.Lesson012CompletedNoMissTitle] = "착하고 좋은 사람";
       this[AchievementTitleKeys.Lesson013CompletedNoMissTitle] = "우리는 모두 달라요!";
       this[AchievementTitleKeys.Lesson014CompletedNoMissTitle] = "귀, 코, 목, 그런데 의사가 아니라고?";
       this[AchievementTitleKeys.Lesson015CompletedNoMissTitle] = "동물의 세계";
       this[AchievementTitleKeys.Lesson016CompletedNoMissTitle] = "동물원에 온 걸 환영해요!";
       this[AchievementTitleKeys.Lesson017CompletedNoMissTitle] = "먹는 게 좋아요!";
       this[AchievementTitleKeys.Lesson018CompletedNoMissTitle] = "칼일까, 포크일까?";
       this[AchievementTitleKeys.Lesson019CompletedNoMissTitle] = "사탕이 한 대야 가득? 내 꿈이에요!";
       this[AchievementTitleKeys.Lesson020CompletedNoMissTitle] = "간식이 먹고 싶어요...";
       this[AchievementTitleKeys.Lesson021CompletedNoMissTitle] = "훌륭한 수학자";
       this[AchievementTitleKeys.Lesson022CompletedNoMissTitle] = "엄마, 코트 사 주세요!";
       this[AchievementTitleKeys.Lesson023CompletedNoMissTitle] = "드라이브 가요!";
       this[AchievementTitleKeys.Lesson024CompletedNoMissTitle] = "색깔을 아직 기억해요!";
       this[AchievementTitleKeys.Lesson025CompletedNoMissTitle] = "네모일까, 동그라미일까?";
       this[AchievementTitleKeys.Lesson026CompletedNoMissTitle] = "게임도 여러 가지예요..";
       this[AchievementTitleKeys.Lesson027CompletedNoMissTitle] = "우리는 21세기의 아이들이에요!";
       this[AchievementTitleKeys.Lesson028CompletedNoMissTitle] = "모든 사람은 좋은 사람이에요!";
       this[AchievementTitleKeys.Lesson029CompletedNoMissTitle] = "우주 비행사가 되고 싶어요! 아니면 말고?";
       this[AchievementTitleKeys.Lesson030CompletedNoMissTitle] = "직업은 아주 많아요. 마음에 드는 걸 골라요!";
       this[AchievementTitleKeys.AllLessonCompletedTitle] = "최고의 학생!";
       this[AchievementTitleKeys.LessonCompleted3TimesTitle] = "연습하면 완벽해져요!";
       // The key carries the count 5, but the text speaks of patience and effort, so it needs no
       // edit if the wording of the count changes.
       this[AchievementTitleKeys.LessonCompleted5TimesTitle] = "인내와 노력은 배신하지 않아요";
       this[AchievementTitleKeys.SaveUp1000CoinsTitle] = "시작은 작았어요";
       this[AchievementTitleKeys.SaveUp2500CoinsTitle] = "열심히 일하고, 많이 벌었어요";
       this[AchievementTitleKeys.SaveUp5000CoinsTitle] = "나는 부자예요!!!";
       // The subject particle 이 fits because the name ends in a consonant sound. A name ending in
       // a vowel would take 가.
       this[AchievementTitleKeys.SaveUp7500CoinsTitle] = "Goldbeak이 누군가요?";

 }
}
} 

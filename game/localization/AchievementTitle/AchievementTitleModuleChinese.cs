/*
 * Supplies the Simplified Chinese wording for the 41 achievement titles keyed by
 * AchievementTitleKeys. Creating an instance does everything: the base constructor receives the
 * language, then the body stores one literal per key through the indexer inherited from
 * LocalizationModule. After that the class adds no behaviour of its own, so lookups rest on the
 * base type. The other language modules fill the same keys in the same order, which lets
 * translations be compared line by line.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class AchievementTitleModuleChinese : LocalizationModule<AchievementTitleKeys>
  {
    /// <summary>
    /// The base constructor runs before the body, so the language is already handed over when the
    /// first title is stored. ChineseSimplified matches the simplified characters used below,
    /// although the class name says only Chinese.
    /// </summary>
    public AchievementTitleModuleChinese() : base (SystemLanguage.ChineseSimplified)
    {
       this[AchievementTitleKeys.Lesson1CompletedTitle] = "良好的开端！";
       this[AchievementTitleKeys.Lesson001CompletedNoMissTitle] = "我让世界变得五彩缤纷！";
       this[AchievementTitleKeys.Lesson002CompletedNoMissTitle] = "我们的小伙伴";
       // Lesson 3 has two separate keys: this unpadded one gives "勤奋的学生", while the zero-padded
       // Lesson003 no-miss key gives "这个多彩的世界". Mixing them up compiles but shows the wrong title.
       this[AchievementTitleKeys.Lesson3CompletedTitle] = "勤奋的学生";
       this[AchievementTitleKeys.Lesson003CompletedNoMissTitle] = "这个多彩的世界";
       this[AchievementTitleKeys.Lesson004CompletedNoMissTitle] = "一、二、三……一、二、三";
       this[AchievementTitleKeys.Lesson005CompletedNoMissTitle] = "吃水果对每个人都有好处！";
       this[AchievementTitleKeys.Lesson006CompletedNoMissTitle] = "我们一起分橙子……";
       this[AchievementTitleKeys.Lesson7CompletedTitle] = "7是个好数字！";
       this[AchievementTitleKeys.Lesson007CompletedNoMissTitle] = "出色的园丁";
       this[AchievementTitleKeys.Lesson008CompletedNoMissTitle] = "男孩和女孩……";
       this[AchievementTitleKeys.Lesson009CompletedNoMissTitle] = "学习……还是玩耍？";
       // Adults study and children work here, and the other languages say the same, so the roles
       // are not swapped by mistake.
       this[AchievementTitleKeys.Lesson010CompletedNoMissTitle] = "大人在学习，孩子在工作";
       this[AchievementTitleKeys.Lesson011CompletedNoMissTitle] = "连动物们也有事做……";
       this[AchievementTitleKeys.Lesson12CompletedTitle] = "通往星星的路走了一半！";
       this[AchievementTitleKeys.Lesson012CompletedNoMissTitle] = "善良的好人";
       this[AchievementTitleKeys.Lesson013CompletedNoMissTitle] = "我们多么不同啊！";
       this[AchievementTitleKeys.Lesson014CompletedNoMissTitle] = "耳朵、鼻子、喉咙，却不是医生？";
       this[AchievementTitleKeys.Lesson015CompletedNoMissTitle] = "动物世界";
       this[AchievementTitleKeys.Lesson016CompletedNoMissTitle] = "欢迎来到动物园！";
       this[AchievementTitleKeys.Lesson017CompletedNoMissTitle] = "我喜欢吃东西！";
       this[AchievementTitleKeys.Lesson018CompletedNoMissTitle] = "刀子还是叉子？";
       this[AchievementTitleKeys.Lesson019CompletedNoMissTitle] = "一大盆糖果？这是我的梦想！";
       this[AchievementTitleKeys.Lesson020CompletedNoMissTitle] = "要是有点心吃就好了……";
       this[AchievementTitleKeys.Lesson021CompletedNoMissTitle] = "伟大的数学家";
       this[AchievementTitleKeys.Lesson022CompletedNoMissTitle] = "妈妈，给我买件大衣吧！";
       this[AchievementTitleKeys.Lesson023CompletedNoMissTitle] = "我们去兜风吧！";
       this[AchievementTitleKeys.Lesson024CompletedNoMissTitle] = "我还记得这些颜色！";
       this[AchievementTitleKeys.Lesson025CompletedNoMissTitle] = "方的还是圆的？";
       this[AchievementTitleKeys.Lesson026CompletedNoMissTitle] = "游戏各不相同……";
       this[AchievementTitleKeys.Lesson027CompletedNoMissTitle] = "我们是21世纪的孩子！";
       this[AchievementTitleKeys.Lesson028CompletedNoMissTitle] = "所有人都是好人！";
       this[AchievementTitleKeys.Lesson029CompletedNoMissTitle] = "我想当宇航员！还是不想？";
       this[AchievementTitleKeys.Lesson030CompletedNoMissTitle] = "职业有很多——随便选一个吧！";
       this[AchievementTitleKeys.AllLessonCompletedTitle] = "最棒的学生！";
       this[AchievementTitleKeys.LessonCompleted3TimesTitle] = "熟能生巧！";
       this[AchievementTitleKeys.LessonCompleted5TimesTitle] = "功夫不负有心人";
       // The coin amounts appear only in the key names; editing these texts changes no threshold.
       this[AchievementTitleKeys.SaveUp1000CoinsTitle] = "一切从小事开始";
       this[AchievementTitleKeys.SaveUp2500CoinsTitle] = "多劳多得";
       this[AchievementTitleKeys.SaveUp5000CoinsTitle] = "我发财啦！！！";
       // Goldbeak stays in Latin letters, as in the other modules.
       this[AchievementTitleKeys.SaveUp7500CoinsTitle] = "谁是 Goldbeak？";

 }
}
} 

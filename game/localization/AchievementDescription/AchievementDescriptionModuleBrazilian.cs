/*
 * Holds the Portuguese wording of the achievement descriptions, stored key by key while the module
 * is being constructed. It fills the same set of keys as the Afrikaans module, so a key added to
 * one needs a counterpart in the other. The strings are complete sentences without placeholders,
 * so lesson numbers and coin amounts are fixed here and not formatted in at run time.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class AchievementDescriptionModuleBrazilian : LocalizationModule<AchievementDescriptionKeys>
  {
    /// <summary>
    /// The language value passed here, not the class name, tells the base which language the texts
    /// belong to: they are filed under Portuguese in general.
    /// </summary>
    public AchievementDescriptionModuleBrazilian() : base (SystemLanguage.Portuguese)
    {
       // Each key is assigned once and no entry reads another, so the order only helps the reader:
       // a total sits just ahead of the single lesson with the same number.
       this[AchievementDescriptionKeys.Lesson1CompletedDescription] = "Conclua uma lição";
       // The № sign and the accented letters lie outside ASCII, so the file must keep an encoding
       // the compiler reads correctly, such as UTF-8, and the font that draws the text needs a
       // glyph for the sign.
       this[AchievementDescriptionKeys.Lesson001CompletedNoMissDescription] = "Conclua a lição №1 sem erros";
       this[AchievementDescriptionKeys.Lesson002CompletedNoMissDescription] = "Conclua a lição №2 sem erros";
       // The noun changes with the number, "uma lição" but "três lições", so a new total cannot be
       // made by swapping the number word in the singular string.
       this[AchievementDescriptionKeys.Lesson3CompletedDescription] = "Conclua três lições";
       this[AchievementDescriptionKeys.Lesson003CompletedNoMissDescription] = "Conclua a lição №3 sem erros";
       this[AchievementDescriptionKeys.Lesson004CompletedNoMissDescription] = "Conclua a lição №4 sem erros";
       this[AchievementDescriptionKeys.Lesson005CompletedNoMissDescription] = "Conclua a lição №5 sem erros";
       this[AchievementDescriptionKeys.Lesson006CompletedNoMissDescription] = "Conclua a lição №6 sem erros";
       this[AchievementDescriptionKeys.Lesson7CompletedDescription] = "Conclua sete lições";
       this[AchievementDescriptionKeys.Lesson007CompletedNoMissDescription] = "Conclua a lição №7 sem erros";
       this[AchievementDescriptionKeys.Lesson008CompletedNoMissDescription] = "Conclua a lição №8 sem erros";
       this[AchievementDescriptionKeys.Lesson009CompletedNoMissDescription] = "Conclua a lição №9 sem erros";
       this[AchievementDescriptionKeys.Lesson010CompletedNoMissDescription] = "Conclua a lição №10 sem erros";
       this[AchievementDescriptionKeys.Lesson011CompletedNoMissDescription] = "Conclua a lição №11 sem erros";
       this[AchievementDescriptionKeys.Lesson12CompletedDescription] = "Conclua doze lições";
       this[AchievementDescriptionKeys.Lesson012CompletedNoMissDescription] = "Conclua a lição №12 sem erros";
       this[AchievementDescriptionKeys.Lesson013CompletedNoMissDescription] = "Conclua a lição №13 sem erros";
       this[AchievementDescriptionKeys.Lesson014CompletedNoMissDescription] = "Conclua a lição №14 sem erros";
       this[AchievementDescriptionKeys.Lesson015CompletedNoMissDescription] = "Conclua a lição №15 sem erros";
       this[AchievementDescriptionKeys.Lesson016CompletedNoMissDescription] = "Conclua a lição №16 sem erros";
       this[AchievementDescriptionKeys.Lesson017CompletedNoMissDescription] = "Conclua a lição №17 sem erros";
       this[AchievementDescriptionKeys.Lesson018CompletedNoMissDescription] = "Conclua a lição №18 sem erros";
       this[AchievementDescriptionKeys.Lesson019CompletedNoMissDescription] = "Conclua a lição №19 sem erros";
       this[AchievementDescriptionKeys.Lesson020CompletedNoMissDescription] = "Conclua a lição №20 sem erros";
       this[AchievementDescriptionKeys.Lesson021CompletedNoMissDescription] = "Conclua a lição №21 sem erros";
       this[AchievementDescriptionKeys.Lesson022CompletedNoMissDescription] = "Conclua a lição №22 sem erros";
       this[AchievementDescriptionKeys.Lesson023CompletedNoMissDescription] = "Conclua a lição №23 sem erros";
       this[AchievementDescriptionKeys.Lesson024CompletedNoMissDescription] = "Conclua a lição №24 sem erros";
       this[AchievementDescriptionKeys.Lesson025CompletedNoMissDescription] = "Conclua a lição №25 sem erros";
       this[AchievementDescriptionKeys.Lesson026CompletedNoMissDescription] = "Conclua a lição №26 sem erros";
       this[AchievementDescriptionKeys.Lesson027CompletedNoMissDescription] = "Conclua a lição №27 sem erros";
       this[AchievementDescriptionKeys.Lesson028CompletedNoMissDescription] = "Conclua a lição №28 sem erros";
       this[AchievementDescriptionKeys.Lesson029CompletedNoMissDescription] = "Conclua a lição №29 sem erros";
       // Ends the run of single lessons, which goes from 001 to 030 without a gap. A lesson 31
       // would need a new enum member and a string in each language module.
       this[AchievementDescriptionKeys.Lesson030CompletedNoMissDescription] = "Conclua a lição №30 sem erros";
       this[AchievementDescriptionKeys.AllLessonCompletedDescription] = "Conclua todas as lições";
       // One lesson finished three times, whereas "três lições" above asks for three lessons; the
       // word "vezes" (times) carries the difference.
       this[AchievementDescriptionKeys.LessonCompleted3TimesDescription] = "Conclua uma lição três vezes";
       this[AchievementDescriptionKeys.LessonCompleted5TimesDescription] = "Conclua uma lição cinco vezes";
       // Amounts are written as plain digits without a thousands separator, matching the key
       // names: 1000, 2500, 5000 and 7500.
       this[AchievementDescriptionKeys.SaveUp1000CoinsDescription] = "Reúna 1000 moedas";
       this[AchievementDescriptionKeys.SaveUp2500CoinsDescription] = "Reúna 2500 moedas";
       this[AchievementDescriptionKeys.SaveUp5000CoinsDescription] = "Reúna 5000 moedas";
       this[AchievementDescriptionKeys.SaveUp7500CoinsDescription] = "Reúna 7500 moedas";

 }
}
} 

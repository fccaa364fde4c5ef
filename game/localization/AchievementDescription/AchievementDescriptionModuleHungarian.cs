/*
 * Builds the Hungarian texts for the achievement descriptions. Creating an instance hands the
 * language to the LocalizationModule base and then stores 41 literal sentences, each under its own
 * key, through the indexer that the base supplies. After that the class has no behaviour of its
 * own, so reading a text relies entirely on inherited members. Most entries describe finishing one
 * numbered lesson without mistakes; the rest describe lesson counts, all lessons, repeated lessons
 * and collected coins.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  /// <summary>
  /// Being a typed LocalizationModule, this class can only be filled with members of
  /// AchievementDescriptionKeys; a new description therefore starts with a new key there and then a
  /// text in each language module.
  /// </summary>
  public class AchievementDescriptionModuleHungarian : LocalizationModule<AchievementDescriptionKeys>
  {
    /// <summary>
    /// Takes no arguments because the language is fixed by the class; the base call runs first,
    /// then the texts are assigned.
    /// </summary>
    public AchievementDescriptionModuleHungarian() : base (SystemLanguage.Hungarian)
    {
       // "Fejezz be" is the indefinite verb form, used because any lesson will do. Entries about a
       // particular lesson use the definite "Fejezd be", so the verb must change along with the
       // kind of goal.
       this[AchievementDescriptionKeys.Lesson1CompletedDescription] = "Fejezz be egy leckét";
       // Lesson numbers are written as ordinals, digits followed by a full stop, where several
       // other languages use the № sign: key Lesson001 gives "1. számú".
       this[AchievementDescriptionKeys.Lesson001CompletedNoMissDescription] = "Fejezd be az 1. számú leckét hibák nélkül";
       this[AchievementDescriptionKeys.Lesson002CompletedNoMissDescription] = "Fejezd be az 2. számú leckét hibák nélkül";
       // Hungarian keeps the noun singular after a number, so leckét stays the same for one,
       // three, seven and twelve lessons and only the number word differs.
       this[AchievementDescriptionKeys.Lesson3CompletedDescription] = "Fejezz be három leckét";
       this[AchievementDescriptionKeys.Lesson003CompletedNoMissDescription] = "Fejezd be az 3. számú leckét hibák nélkül";
       this[AchievementDescriptionKeys.Lesson004CompletedNoMissDescription] = "Fejezd be az 4. számú leckét hibák nélkül";
       this[AchievementDescriptionKeys.Lesson005CompletedNoMissDescription] = "Fejezd be az 5. számú leckét hibák nélkül";
       this[AchievementDescriptionKeys.Lesson006CompletedNoMissDescription] = "Fejezd be az 6. számú leckét hibák nélkül";
       this[AchievementDescriptionKeys.Lesson7CompletedDescription] = "Fejezz be hét leckét";
       this[AchievementDescriptionKeys.Lesson007CompletedNoMissDescription] = "Fejezd be az 7. számú leckét hibák nélkül";
       this[AchievementDescriptionKeys.Lesson008CompletedNoMissDescription] = "Fejezd be az 8. számú leckét hibák nélkül";
       this[AchievementDescriptionKeys.Lesson009CompletedNoMissDescription] = "Fejezd be az 9. számú leckét hibák nélkül";
       this[AchievementDescriptionKeys.Lesson010CompletedNoMissDescription] = "Fejezd be az 10. számú leckét hibák nélkül";
       this[AchievementDescriptionKeys.Lesson011CompletedNoMissDescription] = "Fejezd be az 11. számú leckét hibák nélkül";
       this[AchievementDescriptionKeys.Lesson12CompletedDescription] = "Fejezz be tizenkét leckét";
       this[AchievementDescriptionKeys.Lesson012CompletedNoMissDescription] = "Fejezd be az 12. számú leckét hibák nélkül";
       this[AchievementDescriptionKeys.Lesson013CompletedNoMissDescription] = "Fejezd be az 13. számú leckét hibák nélkül";
       this[AchievementDescriptionKeys.Lesson014CompletedNoMissDescription] = "Fejezd be az 14. számú leckét hibák nélkül";
       this[AchievementDescriptionKeys.Lesson015CompletedNoMissDescription] = "Fejezd be az 15. számú leckét hibák nélkül";
       this[AchievementDescriptionKeys.Lesson016CompletedNoMissDescription] = "Fejezd be az 16. számú leckét hibák nélkül";
       this[AchievementDescriptionKeys.Lesson017CompletedNoMissDescription] = "Fejezd be az 17. számú leckét hibák nélkül";
       this[AchievementDescriptionKeys.Lesson018CompletedNoMissDescription] = "Fejezd be az 18. számú leckét hibák nélkül";
       this[AchievementDescriptionKeys.Lesson019CompletedNoMissDescription] = "Fejezd be az 19. számú leckét hibák nélkül";
       this[AchievementDescriptionKeys.Lesson020CompletedNoMissDescription] = "Fejezd be az 20. számú leckét hibák nélkül";
       this[AchievementDescriptionKeys.Lesson021CompletedNoMissDescription] = "Fejezd be az 21. számú leckét hibák nélkül";
       this[AchievementDescriptionKeys.Lesson022CompletedNoMissDescription] = "Fejezd be az 22. számú leckét hibák nélkül";
       this[AchievementDescriptionKeys.Lesson023CompletedNoMissDescription] = "Fejezd be az 23. számú leckét hibák nélkül";
       this[AchievementDescriptionKeys.Lesson024CompletedNoMissDescription] = "Fejezd be az 24. számú leckét hibák nélkül";
       this[AchievementDescriptionKeys.Lesson025CompletedNoMissDescription] = "Fejezd be az 25. számú leckét hibák nélkül";
       this[AchievementDescriptionKeys.Lesson026CompletedNoMissDescription] = "Fejezd be az 26. számú leckét hibák nélkül";
       this[AchievementDescriptionKeys.Lesson027CompletedNoMissDescription] = "Fejezd be az 27. számú leckét hibák nélkül";
       this[AchievementDescriptionKeys.Lesson028CompletedNoMissDescription] = "Fejezd be az 28. számú leckét hibák nélkül";
       this[AchievementDescriptionKeys.Lesson029CompletedNoMissDescription] = "Fejezd be az 29. számú leckét hibák nélkül";
       this[AchievementDescriptionKeys.Lesson030CompletedNoMissDescription] = "Fejezd be az 30. számú leckét hibák nélkül";
       // All lessons form a definite object, which is why this text returns to "Fejezd be" even
       // though it names no number.
       this[AchievementDescriptionKeys.AllLessonCompletedDescription] = "Fejezd be az összes leckét";
       // The "times" ending follows the vowels of the number word: háromszor here, ötször in the
       // next entry. Replacing only the number could leave the wrong ending.
       this[AchievementDescriptionKeys.LessonCompleted3TimesDescription] = "Fejezz be egy leckét háromszor";
       this[AchievementDescriptionKeys.LessonCompleted5TimesDescription] = "Fejezz be egy leckét ötször";
       // Érmét is likewise singular after the figure, so another amount needs only its digits
       // changed, together with the key it belongs to.
       this[AchievementDescriptionKeys.SaveUp1000CoinsDescription] = "Gyűjts össze 1000 érmét";
       this[AchievementDescriptionKeys.SaveUp2500CoinsDescription] = "Gyűjts össze 2500 érmét";
       this[AchievementDescriptionKeys.SaveUp5000CoinsDescription] = "Gyűjts össze 5000 érmét";
       this[AchievementDescriptionKeys.SaveUp7500CoinsDescription] = "Gyűjts össze 7500 érmét";

 }
}
} 

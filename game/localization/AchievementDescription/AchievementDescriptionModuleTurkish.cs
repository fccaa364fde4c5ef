/*
 * Provides the Turkish goal text for the achievements. All the work happens during construction,
 * where the base class is given the language and each key is then paired with a literal sentence.
 * The sentences are complete as written, with no placeholders to fill, so numbers and case endings
 * are already in place. A caller therefore needs no formatting step after looking one up.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  /// <summary>
  /// The texts use letters such as "ı", "ş" and "ü", which must survive saving and be present in
  /// the display font; "ı" and "i" are different letters in Turkish.
  /// </summary>
  public class AchievementDescriptionModuleTurkish : LocalizationModule<AchievementDescriptionKeys>
  {
    /// <summary>
    /// Only the language value goes to the base class; the strings follow in the body because the
    /// inherited indexer can be used only once the base part has been constructed.
    /// </summary>
    public AchievementDescriptionModuleTurkish() : base (SystemLanguage.Turkish)
    {
       // "Bir dersi" means one lesson, whichever it is. The number is a word because it is a
       // quantity.
       this[AchievementDescriptionKeys.Lesson1CompletedDescription] = "Bir dersi tamamla";
       // The full stop after the digit is the Turkish ordinal mark, not the end of a sentence: "1.
       // dersi" reads as "the first lesson". Removing it would change the meaning.
       this[AchievementDescriptionKeys.Lesson001CompletedNoMissDescription] = "1. dersi hatasız tamamla";
       this[AchievementDescriptionKeys.Lesson002CompletedNoMissDescription] = "2. dersi hatasız tamamla";
       // The noun stays singular after a number in Turkish, so "Üç dersi" is correct for three
       // lessons and needs no plural ending.
       this[AchievementDescriptionKeys.Lesson3CompletedDescription] = "Üç dersi tamamla";
       this[AchievementDescriptionKeys.Lesson003CompletedNoMissDescription] = "3. dersi hatasız tamamla";
       this[AchievementDescriptionKeys.Lesson004CompletedNoMissDescription] = "4. dersi hatasız tamamla";
       this[AchievementDescriptionKeys.Lesson005CompletedNoMissDescription] = "5. dersi hatasız tamamla";
       this[AchievementDescriptionKeys.Lesson006CompletedNoMissDescription] = "6. dersi hatasız tamamla";
       this[AchievementDescriptionKeys.Lesson7CompletedDescription] = "Yedi dersi tamamla";
       this[AchievementDescriptionKeys.Lesson007CompletedNoMissDescription] = "7. dersi hatasız tamamla";
       this[AchievementDescriptionKeys.Lesson008CompletedNoMissDescription] = "8. dersi hatasız tamamla";
       this[AchievementDescriptionKeys.Lesson009CompletedNoMissDescription] = "9. dersi hatasız tamamla";
       // Key 010 gives "10." with the leading zero dropped. "Hatasız" (without mistakes) is the
       // single word that holds the extra condition.
       this[AchievementDescriptionKeys.Lesson010CompletedNoMissDescription] = "10. dersi hatasız tamamla";
       this[AchievementDescriptionKeys.Lesson011CompletedNoMissDescription] = "11. dersi hatasız tamamla";
       // Twelve is two words, "On iki", and is a total; the entry below uses "12." for the twelfth
       // lesson.
       this[AchievementDescriptionKeys.Lesson12CompletedDescription] = "On iki dersi tamamla";
       this[AchievementDescriptionKeys.Lesson012CompletedNoMissDescription] = "12. dersi hatasız tamamla";
       this[AchievementDescriptionKeys.Lesson013CompletedNoMissDescription] = "13. dersi hatasız tamamla";
       this[AchievementDescriptionKeys.Lesson014CompletedNoMissDescription] = "14. dersi hatasız tamamla";
       this[AchievementDescriptionKeys.Lesson015CompletedNoMissDescription] = "15. dersi hatasız tamamla";
       this[AchievementDescriptionKeys.Lesson016CompletedNoMissDescription] = "16. dersi hatasız tamamla";
       this[AchievementDescriptionKeys.Lesson017CompletedNoMissDescription] = "17. dersi hatasız tamamla";
       this[AchievementDescriptionKeys.Lesson018CompletedNoMissDescription] = "18. dersi hatasız tamamla";
       this[AchievementDescriptionKeys.Lesson019CompletedNoMissDescription] = "19. dersi hatasız tamamla";
       this[AchievementDescriptionKeys.Lesson020CompletedNoMissDescription] = "20. dersi hatasız tamamla";
       this[AchievementDescriptionKeys.Lesson021CompletedNoMissDescription] = "21. dersi hatasız tamamla";
       this[AchievementDescriptionKeys.Lesson022CompletedNoMissDescription] = "22. dersi hatasız tamamla";
       this[AchievementDescriptionKeys.Lesson023CompletedNoMissDescription] = "23. dersi hatasız tamamla";
       this[AchievementDescriptionKeys.Lesson024CompletedNoMissDescription] = "24. dersi hatasız tamamla";
       this[AchievementDescriptionKeys.Lesson025CompletedNoMissDescription] = "25. dersi hatasız tamamla";
       this[AchievementDescriptionKeys.Lesson026CompletedNoMissDescription] = "26. dersi hatasız tamamla";
       this[AchievementDescriptionKeys.Lesson027CompletedNoMissDescription] = "27. dersi hatasız tamamla";
       this[AchievementDescriptionKeys.Lesson028CompletedNoMissDescription] = "28. dersi hatasız tamamla";
       this[AchievementDescriptionKeys.Lesson029CompletedNoMissDescription] = "29. dersi hatasız tamamla";
       this[AchievementDescriptionKeys.Lesson030CompletedNoMissDescription] = "30. dersi hatasız tamamla";
       // The plural "dersleri" appears here because "Tüm" (all) takes one, unlike the numbered
       // counts above.
       this[AchievementDescriptionKeys.AllLessonCompletedDescription] = "Tüm dersleri tamamla";
       // "Kez" means times, so this asks for three completions of one lesson. The next entry
       // differs only in using five.
       this[AchievementDescriptionKeys.LessonCompleted3TimesDescription] = "Bir dersi üç kez tamamla";
       this[AchievementDescriptionKeys.LessonCompleted5TimesDescription] = "Bir dersi beş kez tamamla";
       // The verb comes last, so the amount opens the sentence. A translated template that put the
       // number at the end would not fit this language.
       this[AchievementDescriptionKeys.SaveUp1000CoinsDescription] = "1000 jeton topla";
       this[AchievementDescriptionKeys.SaveUp2500CoinsDescription] = "2500 jeton topla";
       this[AchievementDescriptionKeys.SaveUp5000CoinsDescription] = "5000 jeton topla";
       this[AchievementDescriptionKeys.SaveUp7500CoinsDescription] = "7500 jeton topla";

 }
}
} 

/*
 * Fills the Greek set of achievement descriptions, pairing each key with a ready-to-show sentence.
 * Control passes through one constructor: the base class is given the language, and the
 * assignments that follow go through its indexer. Keys are grouped by lesson number, so a count
 * goal such as three lessons stands next to the error-free goal for lesson №3, with the overall,
 * repetition and coin goals at the end. Each assignment uses a different key, so the order is for
 * reading only and no entry depends on another.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  /// <summary>
  /// The key type argument is shared with the other language modules, so the same key selects the
  /// matching sentence in each of them.
  /// </summary>
  public class AchievementDescriptionModuleGreek : LocalizationModule<AchievementDescriptionKeys>
  {
    /// <summary>
    /// Passing the language to the base happens before any assignment below; the body itself never
    /// refers to the language again.
    /// </summary>
    public AchievementDescriptionModuleGreek() : base (SystemLanguage.Greek)
    {
       // Asks for any single lesson. The next key, Lesson001, asks for lesson №1 without mistakes,
       // so the padding in the key name changes the meaning.
       this[AchievementDescriptionKeys.Lesson1CompletedDescription] = "Ολοκλήρωσε ένα μάθημα";
       this[AchievementDescriptionKeys.Lesson001CompletedNoMissDescription] = "Ολοκλήρωσε το μάθημα №1 χωρίς λάθη";
       this[AchievementDescriptionKeys.Lesson002CompletedNoMissDescription] = "Ολοκλήρωσε το μάθημα №2 χωρίς λάθη";
       // Here the number is a quantity and is written as a word with a plural noun (τρία
       // μαθήματα). The lesson entries instead keep the singular μάθημα followed by № and digits.
       this[AchievementDescriptionKeys.Lesson3CompletedDescription] = "Ολοκλήρωσε τρία μαθήματα";
       this[AchievementDescriptionKeys.Lesson003CompletedNoMissDescription] = "Ολοκλήρωσε το μάθημα №3 χωρίς λάθη";
       this[AchievementDescriptionKeys.Lesson004CompletedNoMissDescription] = "Ολοκλήρωσε το μάθημα №4 χωρίς λάθη";
       this[AchievementDescriptionKeys.Lesson005CompletedNoMissDescription] = "Ολοκλήρωσε το μάθημα №5 χωρίς λάθη";
       this[AchievementDescriptionKeys.Lesson006CompletedNoMissDescription] = "Ολοκλήρωσε το μάθημα №6 χωρίς λάθη";
       this[AchievementDescriptionKeys.Lesson7CompletedDescription] = "Ολοκλήρωσε επτά μαθήματα";
       this[AchievementDescriptionKeys.Lesson007CompletedNoMissDescription] = "Ολοκλήρωσε το μάθημα №7 χωρίς λάθη";
       this[AchievementDescriptionKeys.Lesson008CompletedNoMissDescription] = "Ολοκλήρωσε το μάθημα №8 χωρίς λάθη";
       this[AchievementDescriptionKeys.Lesson009CompletedNoMissDescription] = "Ολοκλήρωσε το μάθημα №9 χωρίς λάθη";
       this[AchievementDescriptionKeys.Lesson010CompletedNoMissDescription] = "Ολοκλήρωσε το μάθημα №10 χωρίς λάθη";
       this[AchievementDescriptionKeys.Lesson011CompletedNoMissDescription] = "Ολοκλήρωσε το μάθημα №11 χωρίς λάθη";
       // Twelve lessons in total, as opposed to lesson №12 in the entry below.
       this[AchievementDescriptionKeys.Lesson12CompletedDescription] = "Ολοκλήρωσε δώδεκα μαθήματα";
       this[AchievementDescriptionKeys.Lesson012CompletedNoMissDescription] = "Ολοκλήρωσε το μάθημα №12 χωρίς λάθη";
       this[AchievementDescriptionKeys.Lesson013CompletedNoMissDescription] = "Ολοκλήρωσε το μάθημα №13 χωρίς λάθη";
       this[AchievementDescriptionKeys.Lesson014CompletedNoMissDescription] = "Ολοκλήρωσε το μάθημα №14 χωρίς λάθη";
       this[AchievementDescriptionKeys.Lesson015CompletedNoMissDescription] = "Ολοκλήρωσε το μάθημα №15 χωρίς λάθη";
       this[AchievementDescriptionKeys.Lesson016CompletedNoMissDescription] = "Ολοκλήρωσε το μάθημα №16 χωρίς λάθη";
       this[AchievementDescriptionKeys.Lesson017CompletedNoMissDescription] = "Ολοκλήρωσε το μάθημα №17 χωρίς λάθη";
       this[AchievementDescriptionKeys.Lesson018CompletedNoMissDescription] = "Ολοκλήρωσε το μάθημα №18 χωρίς λάθη";
       this[AchievementDescriptionKeys.Lesson019CompletedNoMissDescription] = "Ολοκλήρωσε το μάθημα №19 χωρίς λάθη";
       this[AchievementDescriptionKeys.Lesson020CompletedNoMissDescription] = "Ολοκλήρωσε το μάθημα №20 χωρίς λάθη";
       this[AchievementDescriptionKeys.Lesson021CompletedNoMissDescription] = "Ολοκλήρωσε το μάθημα №21 χωρίς λάθη";
       this[AchievementDescriptionKeys.Lesson022CompletedNoMissDescription] = "Ολοκλήρωσε το μάθημα №22 χωρίς λάθη";
       this[AchievementDescriptionKeys.Lesson023CompletedNoMissDescription] = "Ολοκλήρωσε το μάθημα №23 χωρίς λάθη";
       this[AchievementDescriptionKeys.Lesson024CompletedNoMissDescription] = "Ολοκλήρωσε το μάθημα №24 χωρίς λάθη";
       this[AchievementDescriptionKeys.Lesson025CompletedNoMissDescription] = "Ολοκλήρωσε το μάθημα №25 χωρίς λάθη";
       this[AchievementDescriptionKeys.Lesson026CompletedNoMissDescription] = "Ολοκλήρωσε το μάθημα №26 χωρίς λάθη";
       this[AchievementDescriptionKeys.Lesson027CompletedNoMissDescription] = "Ολοκλήρωσε το μάθημα №27 χωρίς λάθη";
       this[AchievementDescriptionKeys.Lesson028CompletedNoMissDescription] = "Ολοκλήρωσε το μάθημα №28 χωρίς λάθη";
       this[AchievementDescriptionKeys.Lesson029CompletedNoMissDescription] = "Ολοκλήρωσε το μάθημα №29 χωρίς λάθη";
       this[AchievementDescriptionKeys.Lesson030CompletedNoMissDescription] = "Ολοκλήρωσε το μάθημα №30 χωρίς λάθη";
       // Names no total, so adding lessons leaves this wording valid, although each new lesson
       // with its own error-free goal would need its own key and text.
       this[AchievementDescriptionKeys.AllLessonCompletedDescription] = "Ολοκλήρωσε όλα τα μαθήματα";
       // Three is τρεις here but τρία in the three-lesson goal, because the numeral agrees with
       // the noun it counts: φορές is feminine, μαθήματα is neuter.
       this[AchievementDescriptionKeys.LessonCompleted3TimesDescription] = "Ολοκλήρωσε ένα μάθημα τρεις φορές";
       this[AchievementDescriptionKeys.LessonCompleted5TimesDescription] = "Ολοκλήρωσε ένα μάθημα πέντε φορές";
       // The digits repeat the amount in the key name and are part of the string, so a new total
       // means changing the text too.
       this[AchievementDescriptionKeys.SaveUp1000CoinsDescription] = "Συγκέντρωσες 1000 νομίσματα";
       this[AchievementDescriptionKeys.SaveUp2500CoinsDescription] = "Συγκέντρωσες 2500 νομίσματα";
       this[AchievementDescriptionKeys.SaveUp5000CoinsDescription] = "Συγκέντρωσες 5000 νομίσματα";
       this[AchievementDescriptionKeys.SaveUp7500CoinsDescription] = "Συγκέντρωσες 7500 νομίσματα";

 }
}
} 

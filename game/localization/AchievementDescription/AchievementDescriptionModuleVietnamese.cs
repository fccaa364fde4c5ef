/*
 * Fills a Vietnamese table of achievement goals, so that a key can be turned into a sentence for
 * the player. The constructor names the language to the base class and then stores the literals
 * one after another. Two number styles run through the list: words for how many lessons or repeats
 * are needed, digits for a lesson's own number and for coins. Keeping them apart is what lets a
 * reader tell "three lessons" from "lesson 3".
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  /// <summary>
  /// Many letters here carry two marks at once, as in "tất" and "lỗi", so the encoding and the
  /// display font must support the full Vietnamese set.
  /// </summary>
  public class AchievementDescriptionModuleVietnamese : LocalizationModule<AchievementDescriptionKeys>
  {
    /// <summary>
    /// The public constructor takes no arguments and leaves nothing for the caller to set up
    /// afterwards.
    /// </summary>
    public AchievementDescriptionModuleVietnamese() : base (SystemLanguage.Vietnamese)
    {
       // "Một bài học" is one lesson of the player's choice; no condition about mistakes is
       // attached.
       this[AchievementDescriptionKeys.Lesson1CompletedDescription] = "Hoàn tất một bài học";
       // "Số" means number, so "bài số 1" is lesson number 1. "Không bị lỗi nào" adds that not a
       // single mistake is allowed.
       this[AchievementDescriptionKeys.Lesson001CompletedNoMissDescription] = "Hoàn tất bài số 1 không bị lỗi nào";
       this[AchievementDescriptionKeys.Lesson002CompletedNoMissDescription] = "Hoàn tất bài số 2 không bị lỗi nào";
       // With a quantity the phrase is "ba bài học", while numbered entries shorten it to "bài số
       // 3". A bulk replacement of one form would therefore miss the other.
       this[AchievementDescriptionKeys.Lesson3CompletedDescription] = "Hoàn tất ba bài học";
       this[AchievementDescriptionKeys.Lesson003CompletedNoMissDescription] = "Hoàn tất bài số 3 không bị lỗi nào";
       this[AchievementDescriptionKeys.Lesson004CompletedNoMissDescription] = "Hoàn tất bài số 4 không bị lỗi nào";
       this[AchievementDescriptionKeys.Lesson005CompletedNoMissDescription] = "Hoàn tất bài số 5 không bị lỗi nào";
       this[AchievementDescriptionKeys.Lesson006CompletedNoMissDescription] = "Hoàn tất bài số 6 không bị lỗi nào";
       this[AchievementDescriptionKeys.Lesson7CompletedDescription] = "Hoàn tất bảy bài học";
       this[AchievementDescriptionKeys.Lesson007CompletedNoMissDescription] = "Hoàn tất bài số 7 không bị lỗi nào";
       this[AchievementDescriptionKeys.Lesson008CompletedNoMissDescription] = "Hoàn tất bài số 8 không bị lỗi nào";
       this[AchievementDescriptionKeys.Lesson009CompletedNoMissDescription] = "Hoàn tất bài số 9 không bị lỗi nào";
       this[AchievementDescriptionKeys.Lesson010CompletedNoMissDescription] = "Hoàn tất bài số 10 không bị lỗi nào";
       this[AchievementDescriptionKeys.Lesson011CompletedNoMissDescription] = "Hoàn tất bài số 11 không bị lỗi nào";
       // The total twelve, "mười hai", stands next to the entry for lesson 12. The keys differ
       // only by a leading zero and the NoMiss part, so check the key before editing.
       this[AchievementDescriptionKeys.Lesson12CompletedDescription] = "Hoàn tất mười hai bài học";
       this[AchievementDescriptionKeys.Lesson012CompletedNoMissDescription] = "Hoàn tất bài số 12 không bị lỗi nào";
       this[AchievementDescriptionKeys.Lesson013CompletedNoMissDescription] = "Hoàn tất bài số 13 không bị lỗi nào";
       this[AchievementDescriptionKeys.Lesson014CompletedNoMissDescription] = "Hoàn tất bài số 14 không bị lỗi nào";
       this[AchievementDescriptionKeys.Lesson015CompletedNoMissDescription] = "Hoàn tất bài số 15 không bị lỗi nào";
       this[AchievementDescriptionKeys.Lesson016CompletedNoMissDescription] = "Hoàn tất bài số 16 không bị lỗi nào";
       this[AchievementDescriptionKeys.Lesson017CompletedNoMissDescription] = "Hoàn tất bài số 17 không bị lỗi nào";
       this[AchievementDescriptionKeys.Lesson018CompletedNoMissDescription] = "Hoàn tất bài số 18 không bị lỗi nào";
       this[AchievementDescriptionKeys.Lesson019CompletedNoMissDescription] = "Hoàn tất bài số 19 không bị lỗi nào";
       this[AchievementDescriptionKeys.Lesson020CompletedNoMissDescription] = "Hoàn tất bài số 20 không bị lỗi nào";
       this[AchievementDescriptionKeys.Lesson021CompletedNoMissDescription] = "Hoàn tất bài số 21 không bị lỗi nào";
       this[AchievementDescriptionKeys.Lesson022CompletedNoMissDescription] = "Hoàn tất bài số 22 không bị lỗi nào";
       this[AchievementDescriptionKeys.Lesson023CompletedNoMissDescription] = "Hoàn tất bài số 23 không bị lỗi nào";
       this[AchievementDescriptionKeys.Lesson024CompletedNoMissDescription] = "Hoàn tất bài số 24 không bị lỗi nào";
       this[AchievementDescriptionKeys.Lesson025CompletedNoMissDescription] = "Hoàn tất bài số 25 không bị lỗi nào";
       this[AchievementDescriptionKeys.Lesson026CompletedNoMissDescription] = "Hoàn tất bài số 26 không bị lỗi nào";
       this[AchievementDescriptionKeys.Lesson027CompletedNoMissDescription] = "Hoàn tất bài số 27 không bị lỗi nào";
       this[AchievementDescriptionKeys.Lesson028CompletedNoMissDescription] = "Hoàn tất bài số 28 không bị lỗi nào";
       this[AchievementDescriptionKeys.Lesson029CompletedNoMissDescription] = "Hoàn tất bài số 29 không bị lỗi nào";
       // Lesson 30 is the highest lesson with its own entry. A further lesson would need a new key
       // and a sentence in each language.
       this[AchievementDescriptionKeys.Lesson030CompletedNoMissDescription] = "Hoàn tất bài số 30 không bị lỗi nào";
       // The repeated "tất" is not a typing slip: the first ends "Hoàn tất" (complete) and the
       // second starts "tất cả" (all). Deleting one breaks the sentence.
       this[AchievementDescriptionKeys.AllLessonCompletedDescription] = "Hoàn tất tất cả các bài học";
       // "Ba lần" means three times and applies to a single lesson, so finishing three different
       // lessons is not what this text describes.
       this[AchievementDescriptionKeys.LessonCompleted3TimesDescription] = "Hoàn tất một bài học ba lần";
       this[AchievementDescriptionKeys.LessonCompleted5TimesDescription] = "Hoàn tất một bài học năm lần";
       // "Thu" is to collect and "xu" is the coin word. The four coin entries differ only in the
       // amount, so a change of term should be made in all of them.
       this[AchievementDescriptionKeys.SaveUp1000CoinsDescription] = "Thu 1000 xu";
       this[AchievementDescriptionKeys.SaveUp2500CoinsDescription] = "Thu 2500 xu";
       this[AchievementDescriptionKeys.SaveUp5000CoinsDescription] = "Thu 5000 xu";
       this[AchievementDescriptionKeys.SaveUp7500CoinsDescription] = "Thu 7500 xu";

 }
}
} 

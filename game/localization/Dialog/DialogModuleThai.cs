/*
 * Supplies the Thai wording of the game's dialogs and messages: constructing the module hands the
 * language to the base class, then stores one text under each of the 26 DialogKeys members through
 * the inherited indexer. ModuleSourceGenerator writes this same layout from Dialog/Thai.txt, where
 * a text's line number, counted from 0, is its key's value. A wording changed here alone would
 * therefore be missing from the next generated module.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class DialogModuleThai : LocalizationModule<DialogKeys>
  {
    public DialogModuleThai() : base (SystemLanguage.Thai)
    {
       this[DialogKeys.Congratulations] = "ยินดีด้วย!";
       this[DialogKeys.LessonCompleteHeader] = "จบบทเรียนแล้ว!";
       this[DialogKeys.Reward] = "รางวัล";
       this[DialogKeys.LessonNotReachedHeader] = "บทเรียนนี้ยังล็อกอยู่";
       this[DialogKeys.LessonNotReachedMessage] = "ทำบทเรียนก่อนหน้าให้จบ โดยเริ่มจากบทเรียนที่ {0} เพื่อปลดล็อกบทนี้!";
       // Takes two numbers: with 5 in {0} and 8 in {1} the text ends in "5-8", so both
       // placeholders have to survive an edit.
       this[DialogKeys.BuyDialogHeader] = "บทเรียนนี้ยังไม่เปิดให้เรียน ต้องซื้อบทเรียนที่ {0}-{1}";
       this[DialogKeys.BuyDialogAlreadyBuyQuestion] = "ซื้อไว้แล้วใช่ไหม?";
       this[DialogKeys.BuyDialogRestorePurchaseButton] = "กู้คืนการซื้อ";
       this[DialogKeys.BuyDialogLesson] = "บทเรียน";
       this[DialogKeys.BuyDialogAllLessons] = "บทเรียนทั้งหมด";
       this[DialogKeys.NotEnoughModeyHeader] = "เหรียญไม่พอ";
       this[DialogKeys.NotEnoughModeyBody] = "ต้องมีเหรียญมากกว่านี้จึงจะเริ่มเกมได้ ทำบทเรียนให้จบเพื่อรับเหรียญกันเถอะ!";
       this[DialogKeys.LessonCompleteBody] = "ยินดีด้วย! ได้รับ {0} เหรียญจากการเรียนจบบทเรียน";
       this[DialogKeys.DoYouLakeTovaro] = @"ชอบ ""Tovaro"" ไหม?";
       this[DialogKeys.RateUsAndGetAchievement] = "ช่วยให้คะแนนเราหน่อยนะ เราจะขอบคุณมากเลย!";
       this[DialogKeys.Rate] = "ให้คะแนน";
       // The quoted word repeats the Achievements text below, so the two have to change together.
       // In this verbatim literal a doubled quote stands for one.
       this[DialogKeys.GetRewardInAchievemets] = @"ดูรางวัลได้ที่ ""ความสำเร็จ""";
       this[DialogKeys.NewAchievements] = "ความสำเร็จใหม่";
       this[DialogKeys.Achievements] = "ความสำเร็จ";
       this[DialogKeys.CantConnectHeader] = "เชื่อมต่อกับร้านค้าแอปไม่ได้";
       this[DialogKeys.CantConnectMessage] = "ตรวจสอบการเชื่อมต่ออินเทอร์เน็ตแล้วลองอีกครั้ง";
       this[DialogKeys.ParentalGateHeader] = "ถามคุณพ่อคุณแม่ก่อนนะ";
       this[DialogKeys.ParentalGateMessageInApp] = "การซื้อในแอปต้องได้รับอนุญาตจากผู้ปกครอง";
       this[DialogKeys.ParentalGateTask] = "แก้โจทย์ข้อนี้";
       this[DialogKeys.ParentalGateMessageAppStore] = "ต้องได้รับอนุญาตจากผู้ปกครองก่อนเปิดร้านค้าแอป";
       this[DialogKeys.LessonOverLearned] = "ยินดีด้วย! เรียนบทเรียนนี้จนเก่งแล้ว!\nต่อจากนี้ เมื่อเรียนบทนี้จบ จะได้รางวัลน้อยลง\nถึงเวลาไปเรียนบทเรียนใหม่แล้ว!";

 }
}
} 

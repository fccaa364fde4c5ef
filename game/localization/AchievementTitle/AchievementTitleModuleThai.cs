/*
 * Supplies the Thai achievement titles, one literal for each AchievementTitleKeys member it
 * assigns. On construction, SystemLanguage.Thai is passed to the LocalizationModule base, and the
 * inherited indexer then receives the strings. There are no branches and no fields of its own, so
 * two instances are filled with identical titles. Thai vowel and tone marks are separate combining
 * characters, so the display font must support them and the file must be saved as Unicode.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class AchievementTitleModuleThai : LocalizationModule<AchievementTitleKeys>
  {
    /// <summary>
    /// Because the base constructor call comes first, the module already has its language when the
    /// assignments below begin.
    /// </summary>
    public AchievementTitleModuleThai() : base (SystemLanguage.Thai)
    {
       // Thai puts no spaces between words, so a long title offers few obvious places to break a
       // line; spaces here separate phrases.
       this[AchievementTitleKeys.Lesson1CompletedTitle] = "เริ่มต้นได้ดี!";
       this[AchievementTitleKeys.Lesson001CompletedNoMissTitle] = "ฉันระบายสีให้โลกสดใส!";
       this[AchievementTitleKeys.Lesson002CompletedNoMissTitle] = "เพื่อนตัวน้อยของเรา";
       this[AchievementTitleKeys.Lesson3CompletedTitle] = "นักเรียนขยัน";
       this[AchievementTitleKeys.Lesson003CompletedNoMissTitle] = "โลกหลากสีใบนี้";
       this[AchievementTitleKeys.Lesson004CompletedNoMissTitle] = "หนึ่ง สอง สาม.. หนึ่ง สอง สาม";
       this[AchievementTitleKeys.Lesson005CompletedNoMissTitle] = "ผลไม้ดีต่อทุกคน!";
       this[AchievementTitleKeys.Lesson006CompletedNoMissTitle] = "เราแบ่งส้มกัน...";
       // The 7 is an Arabic digit and not a Thai numeral, so the title matches the number in its
       // key at a glance.
       this[AchievementTitleKeys.Lesson7CompletedTitle] = "เลข 7 เป็นเลขที่ดี!";
       this[AchievementTitleKeys.Lesson007CompletedNoMissTitle] = "ชาวสวนฝีมือเยี่ยม";
       this[AchievementTitleKeys.Lesson008CompletedNoMissTitle] = "เด็กผู้ชายและเด็กผู้หญิง...";
       this[AchievementTitleKeys.Lesson009CompletedNoMissTitle] = "เรียน... หรือเล่นดี?";
       this[AchievementTitleKeys.Lesson010CompletedNoMissTitle] = "ผู้ใหญ่เรียน เด็กทำงาน";
       this[AchievementTitleKeys.Lesson011CompletedNoMissTitle] = "แม้แต่สัตว์ก็มีงานทำ...";
       this[AchievementTitleKeys.Lesson12CompletedTitle] = "ครึ่งทางสู่ดวงดาว!";
       this[AchievementTitleKeys.Lesson012CompletedNoMissTitle] = "คนดีมีน้ำใจ";
       this[AchievementTitleKeys.Lesson013CompletedNoMissTitle] = "เราแตกต่างกันมาก!";
       this[AchievementTitleKeys.Lesson014CompletedNoMissTitle] = "หู จมูก คอ แต่ไม่ใช่หมอ?";
       this[AchievementTitleKeys.Lesson015CompletedNoMissTitle] = "โลกของสัตว์";
       this[AchievementTitleKeys.Lesson016CompletedNoMissTitle] = "ยินดีต้อนรับสู่สวนสัตว์!";
       this[AchievementTitleKeys.Lesson017CompletedNoMissTitle] = "ฉันชอบกิน!";
       this[AchievementTitleKeys.Lesson018CompletedNoMissTitle] = "มีดหรือส้อม?";
       this[AchievementTitleKeys.Lesson019CompletedNoMissTitle] = "ขนมเต็มกะละมัง? นั่นคือความฝันของฉัน!";
       this[AchievementTitleKeys.Lesson020CompletedNoMissTitle] = "อยากกินของว่างจัง...";
       this[AchievementTitleKeys.Lesson021CompletedNoMissTitle] = "นักคณิตศาสตร์ผู้ยิ่งใหญ่";
       // The speaker is a child addressing its mother, hence "หนู" for "me" where other titles use
       // "ฉัน".
       this[AchievementTitleKeys.Lesson022CompletedNoMissTitle] = "แม่จ๋า ซื้อเสื้อโค้ทให้หนูหน่อย!";
       this[AchievementTitleKeys.Lesson023CompletedNoMissTitle] = "ไปขับรถเล่นกัน!";
       this[AchievementTitleKeys.Lesson024CompletedNoMissTitle] = "ฉันยังจำสีได้อยู่นะ!";
       this[AchievementTitleKeys.Lesson025CompletedNoMissTitle] = "สี่เหลี่ยมหรือกลม?";
       this[AchievementTitleKeys.Lesson026CompletedNoMissTitle] = "เกมมีหลายแบบ..";
       this[AchievementTitleKeys.Lesson027CompletedNoMissTitle] = "เราคือเด็กแห่งศตวรรษที่ 21!";
       this[AchievementTitleKeys.Lesson028CompletedNoMissTitle] = "ทุกคนเป็นคนดี!";
       this[AchievementTitleKeys.Lesson029CompletedNoMissTitle] = "ฉันอยากเป็นนักบินอวกาศ! หรือไม่อยากนะ?";
       this[AchievementTitleKeys.Lesson030CompletedNoMissTitle] = "มีอาชีพมากมาย เลือกได้เลย!";
       this[AchievementTitleKeys.AllLessonCompletedTitle] = "นักเรียนยอดเยี่ยม!";
       // The sign ๆ repeats the word before it, so "บ่อย ๆ" reads as "often, often". It belongs to
       // the text and is not stray punctuation.
       this[AchievementTitleKeys.LessonCompleted3TimesTitle] = "ฝึกบ่อย ๆ แล้วจะเก่ง!";
       this[AchievementTitleKeys.LessonCompleted5TimesTitle] = "ความอดทนและความขยันไม่เคยทำให้ผิดหวัง";
       // The titles for 1000, 2500, 5000 and 7500 coins leave the amounts out, so only the key
       // ties a text to its amount.
       this[AchievementTitleKeys.SaveUp1000CoinsTitle] = "ทุกอย่างเริ่มต้นจากสิ่งเล็ก ๆ";
       this[AchievementTitleKeys.SaveUp2500CoinsTitle] = "ทำงานมาก ก็ได้มาก";
       this[AchievementTitleKeys.SaveUp5000CoinsTitle] = "ฉันรวยแล้ว!!!";
       // The name stays in Latin letters inside the Thai sentence, so the font used must cover
       // both scripts.
       this[AchievementTitleKeys.SaveUp7500CoinsTitle] = "Goldbeak เป็นใคร?";

 }
}
} 

/*
 * Supplies the Vietnamese achievement titles for lesson, repetition and coin-saving keys. Creating
 * an instance passes SystemLanguage.Vietnamese to the LocalizationModule base, and the constructor
 * body then records the titles by AchievementTitleKeys through the inherited indexer. The class
 * adds no behaviour beyond this filling step. Vietnamese letters can carry two marks at once, as
 * in "ở" or "ầ", so the font must cover them and the source must be kept in a Unicode encoding.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class AchievementTitleModuleVietnamese : LocalizationModule<AchievementTitleKeys>
  {
    /// <summary>
    /// Passing the language to the base is what sets this module apart from its siblings, along
    /// with the texts; the key set and the steps are the same.
    /// </summary>
    public AchievementTitleModuleVietnamese() : base (SystemLanguage.Vietnamese)
    {
       // Keys with an unpadded number end in CompletedTitle and exist here only for 1, 3, 7 and
       // 12; the padded series runs from 001 to 030 without gaps.
       this[AchievementTitleKeys.Lesson1CompletedTitle] = "Khởi đầu tốt đẹp!";
       // "Mình" is an informal word for "I" that suits a child speaking; the later first-person
       // titles use it too, so the tone stays even.
       this[AchievementTitleKeys.Lesson001CompletedNoMissTitle] = "Mình tô màu cho thế giới!";
       this[AchievementTitleKeys.Lesson002CompletedNoMissTitle] = "Những người bạn nhỏ của chúng ta";
       this[AchievementTitleKeys.Lesson3CompletedTitle] = "Học trò chăm chỉ";
       this[AchievementTitleKeys.Lesson003CompletedNoMissTitle] = "Thế giới muôn màu này";
       this[AchievementTitleKeys.Lesson004CompletedNoMissTitle] = "Một, hai, ba.. Một, hai, ba";
       this[AchievementTitleKeys.Lesson005CompletedNoMissTitle] = "Trái cây tốt cho mọi người!";
       this[AchievementTitleKeys.Lesson006CompletedNoMissTitle] = "Chúng mình chia nhau một trái cam...";
       this[AchievementTitleKeys.Lesson7CompletedTitle] = "Số 7 là một con số đẹp!";
       this[AchievementTitleKeys.Lesson007CompletedNoMissTitle] = "Người làm vườn giỏi";
       this[AchievementTitleKeys.Lesson008CompletedNoMissTitle] = "Các bạn trai và bạn gái...";
       this[AchievementTitleKeys.Lesson009CompletedNoMissTitle] = "Học... Hay chơi?";
       this[AchievementTitleKeys.Lesson010CompletedNoMissTitle] = "Người lớn đi học, trẻ em đi làm";
       this[AchievementTitleKeys.Lesson011CompletedNoMissTitle] = "Ngay cả con vật cũng làm việc...";
       this[AchievementTitleKeys.Lesson12CompletedTitle] = "Đã đi được nửa đường tới các vì sao!";
       this[AchievementTitleKeys.Lesson012CompletedNoMissTitle] = "Một người tốt bụng, hiền lành";
       this[AchievementTitleKeys.Lesson013CompletedNoMissTitle] = "Chúng ta thật khác nhau!";
       // "Tai, mũi, họng" names the ear, nose and throat speciality, so the title leads the reader
       // to expect a doctor.
       this[AchievementTitleKeys.Lesson014CompletedNoMissTitle] = "Tai, mũi, họng, nhưng không phải bác sĩ?";
       this[AchievementTitleKeys.Lesson015CompletedNoMissTitle] = "Thế giới động vật";
       this[AchievementTitleKeys.Lesson016CompletedNoMissTitle] = "Chào mừng đến sở thú!";
       this[AchievementTitleKeys.Lesson017CompletedNoMissTitle] = "Mình thích ăn!";
       this[AchievementTitleKeys.Lesson018CompletedNoMissTitle] = "Dao hay nĩa?";
       this[AchievementTitleKeys.Lesson019CompletedNoMissTitle] = "Một chậu đầy kẹo? Đó là ước mơ của mình!";
       this[AchievementTitleKeys.Lesson020CompletedNoMissTitle] = "Ôi, giá mà có gì ăn vặt...";
       this[AchievementTitleKeys.Lesson021CompletedNoMissTitle] = "Nhà toán học tài ba";
       // Speaking to a mother, the child calls itself "con", so "mình" would be wrong in this
       // title.
       this[AchievementTitleKeys.Lesson022CompletedNoMissTitle] = "Mẹ ơi, mua cho con cái áo khoác!";
       this[AchievementTitleKeys.Lesson023CompletedNoMissTitle] = "Chúng mình đi dạo bằng ô tô nào!";
       this[AchievementTitleKeys.Lesson024CompletedNoMissTitle] = "Mình vẫn còn nhớ các màu sắc!";
       this[AchievementTitleKeys.Lesson025CompletedNoMissTitle] = "Vuông hay tròn?";
       this[AchievementTitleKeys.Lesson026CompletedNoMissTitle] = "Trò chơi thì mỗi loại một khác..";
       this[AchievementTitleKeys.Lesson027CompletedNoMissTitle] = "Chúng mình là trẻ em của thế kỷ 21!";
       this[AchievementTitleKeys.Lesson028CompletedNoMissTitle] = "Mọi người đều tốt!";
       this[AchievementTitleKeys.Lesson029CompletedNoMissTitle] = "Mình muốn làm phi hành gia! Hay không nhỉ?";
       this[AchievementTitleKeys.Lesson030CompletedNoMissTitle] = "Có rất nhiều nghề - hãy chọn nghề bạn thích!";
       this[AchievementTitleKeys.AllLessonCompletedTitle] = "Học trò giỏi nhất!";
       // A proverb: with enough effort, grinding iron will one day make a needle. It conveys
       // persistence and does not mention lessons or the count of three.
       this[AchievementTitleKeys.LessonCompleted3TimesTitle] = "Có công mài sắt có ngày nên kim!";
       this[AchievementTitleKeys.LessonCompleted5TimesTitle] = "Kiên nhẫn và chăm chỉ ắt sẽ thành công";
       // The saving titles build from small beginnings at 1000 to being rich at 5000, so swapping
       // texts between these keys would break the progression.
       this[AchievementTitleKeys.SaveUp1000CoinsTitle] = "Mọi thứ bắt đầu từ những điều nhỏ bé";
       this[AchievementTitleKeys.SaveUp2500CoinsTitle] = "Làm nhiều – kiếm nhiều";
       this[AchievementTitleKeys.SaveUp5000CoinsTitle] = "Mình giàu rồi!!!";
       this[AchievementTitleKeys.SaveUp7500CoinsTitle] = "Goldbeak là ai?";

 }
}
} 

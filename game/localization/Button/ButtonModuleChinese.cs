/*
 * Supplies Chinese button labels in simplified characters, hence SystemLanguage.ChineseSimplified,
 * which Unity keeps distinct from ChineseTraditional, and stores them through the inherited
 * indexer.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class ButtonModuleChinese : LocalizationModule<ButtonKeys>
  {
    public ButtonModuleChinese() : base (SystemLanguage.ChineseSimplified)
    {
       this[ButtonKeys.Play] = "游戏";
       this[ButtonKeys.Achievement] = "成就";
       this[ButtonKeys.Get] = "领取奖励";
       this[ButtonKeys.Music] = "音乐";
       this[ButtonKeys.ContactDeveloper] = "联系开发者";
       this[ButtonKeys.Lessons] = "课程";
       this[ButtonKeys.Settings] = "设置";

 }
}
} 

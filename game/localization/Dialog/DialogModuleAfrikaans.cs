/*
 * Supplies the Afrikaans wording for dialogs about lesson progress, purchases, coins, ratings,
 * achievements, store connection and parental permission. The constructor names the language to
 * the base class, then stores each text under its DialogKeys entry. Texts are kept as templates,
 * so {0} and {1} stay in them until a reader of the entry fills them.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class DialogModuleAfrikaans : LocalizationModule<DialogKeys>
  {
    public DialogModuleAfrikaans() : base (SystemLanguage.Afrikaans)
    {
       this[DialogKeys.Congratulations] = "Baie geluk!";
       this[DialogKeys.LessonCompleteHeader] = "Les voltooi.";
       this[DialogKeys.Reward] = "Beloning";
       this[DialogKeys.LessonNotReachedHeader] = "Hierdie les is nog gesluit.";
       // {0} is the lesson to start from, not the locked one: with 4 the player is told to begin
       // at "les 4".
       this[DialogKeys.LessonNotReachedMessage] = "Voltooi die vorige lesse, vanaf les {0}, om dit oop te sluit!";
       // Takes two values, the first and last lesson of the range: 11 and 20 give "lesse 11-20".
       this[DialogKeys.BuyDialogHeader] = "Hierdie les is nog nie beskikbaar nie. Jy moet lesse {0}-{1} koop";
       this[DialogKeys.BuyDialogAlreadyBuyQuestion] = "Reeds gekoop?";
       this[DialogKeys.BuyDialogRestorePurchaseButton] = "Herstel aankoop";
       this[DialogKeys.BuyDialogLesson] = "Lesse";
       this[DialogKeys.BuyDialogAllLessons] = "Alle lesse";
       this[DialogKeys.NotEnoughModeyHeader] = "Nie genoeg munte nie";
       this[DialogKeys.NotEnoughModeyBody] = "Jy het meer munte nodig om die speletjie te begin. Voltooi die les en verdien hulle!";
       this[DialogKeys.LessonCompleteBody] = "Baie geluk! Jy het {0} munte verdien omdat jy die les voltooi het.";
       this[DialogKeys.DoYouLakeTovaro] = @"Hou jy van ""Tovaro""?";
       this[DialogKeys.RateUsAndGetAchievement] = "Gee ons asseblief 'n gradering, ons sal jou baie dankbaar wees!";
       this[DialogKeys.Rate] = "Gradeer";
       // The quoted word repeats the Achievements text below, so change both together or the hint
       // points to a title the player can't find.
       this[DialogKeys.GetRewardInAchievemets] = @"Kyk by ""Prestasies"" vir jou beloning";
       this[DialogKeys.NewAchievements] = "Nuwe prestasie";
       this[DialogKeys.Achievements] = "Prestasies";
       this[DialogKeys.CantConnectHeader] = "Kan nie aan die toepassingswinkel koppel nie";
       this[DialogKeys.CantConnectMessage] = "Gaan jou internetverbinding na en probeer weer.";
       this[DialogKeys.ParentalGateHeader] = "Vra jou ouers";
       this[DialogKeys.ParentalGateMessageInApp] = "Ouertoestemming is nodig vir aankope in die toepassing";
       this[DialogKeys.ParentalGateTask] = "Los 'n som op";
       this[DialogKeys.ParentalGateMessageAppStore] = "Ouertoestemming is nodig om die App Store oop te maak";
       // \n splits the message into three lines; in a verbatim @ string it would appear as a
       // backslash and an n.
       this[DialogKeys.LessonOverLearned] = "Baie geluk! Jy ken hierdie les nou baie goed!\nVan nou af kry jy kleiner belonings as jy dit voltooi.\nDit is tyd om na nuwe lesse aan te beweeg!";

 }
}
} 

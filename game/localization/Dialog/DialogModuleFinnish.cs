/*
 * Supplies the Finnish wording for dialogs about lessons, purchases, coins, ratings, achievements,
 * store connection and parental permission. The constructor registers the language through the
 * base class and fills the table by DialogKeys entry. Finnish marks case with endings, so the
 * sentences are built to let bare numbers fill the slots.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class DialogModuleFinnish : LocalizationModule<DialogKeys>
  {
    public DialogModuleFinnish() : base (SystemLanguage.Finnish)
    {
       this[DialogKeys.Congratulations] = "Onneksi olkoon!";
       this[DialogKeys.LessonCompleteHeader] = "Oppitunti suoritettu.";
       this[DialogKeys.Reward] = "Palkinto";
       this[DialogKeys.LessonNotReachedHeader] = "Tämä oppitunti on vielä lukittu.";
       // The case ending sits on "oppitunnista", so {0} needs no suffix: 3 gives "oppitunnista 3
       // alkaen".
       this[DialogKeys.LessonNotReachedMessage] = "Suorita ensin edelliset oppitunnit oppitunnista {0} alkaen, niin tämä avautuu!";
       // The range uses an en dash, not a hyphen, so 11 and 20 give "oppitunnit 11–20".
       this[DialogKeys.BuyDialogHeader] = "Tämä oppitunti ei ole vielä käytettävissä. Sinun on ostettava oppitunnit {0}–{1}";
       this[DialogKeys.BuyDialogAlreadyBuyQuestion] = "Oletko jo ostanut?";
       this[DialogKeys.BuyDialogRestorePurchaseButton] = "Palauta ostos";
       this[DialogKeys.BuyDialogLesson] = "Oppitunnit";
       this[DialogKeys.BuyDialogAllLessons] = "Kaikki oppitunnit";
       this[DialogKeys.NotEnoughModeyHeader] = "Kolikot eivät riitä";
       this[DialogKeys.NotEnoughModeyBody] = "Tarvitset lisää kolikoita pelin aloittamiseen. Suorita oppitunti ja ansaitse niitä!";
       this[DialogKeys.LessonCompleteBody] = "Onnittelut! Ansaitsit {0} kolikkoa oppitunnin suorittamisesta.";
       // "sovelluksesta" (about the app) carries the case ending, which leaves the quoted name
       // uninflected.
       this[DialogKeys.DoYouLakeTovaro] = @"Pidätkö sovelluksesta ""Tovaro""?";
       this[DialogKeys.RateUsAndGetAchievement] = "Anna arvio, olisimme sinulle hyvin kiitollisia!";
       this[DialogKeys.Rate] = "Arvioi";
       // "Saavutukset" appears exactly as in the Achievements title, so a change to either belongs
       // in both.
       this[DialogKeys.GetRewardInAchievemets] = @"Katso palkinto kohdasta ""Saavutukset""";
       this[DialogKeys.NewAchievements] = "Uusi saavutus";
       this[DialogKeys.Achievements] = "Saavutukset";
       this[DialogKeys.CantConnectHeader] = "Sovelluskauppaan ei saada yhteyttä";
       this[DialogKeys.CantConnectMessage] = "Tarkista internetyhteys ja yritä uudelleen.";
       this[DialogKeys.ParentalGateHeader] = "Kysy vanhemmiltasi";
       this[DialogKeys.ParentalGateMessageInApp] = "Sovelluksen sisäisiin ostoihin tarvitaan vanhemman lupa";
       this[DialogKeys.ParentalGateTask] = "Ratkaise lasku";
       this[DialogKeys.ParentalGateMessageAppStore] = "Sovelluskaupan avaamiseen tarvitaan vanhemman lupa";
       // Two \n escapes divide the text into three lines; they depend on this being a regular
       // literal.
       this[DialogKeys.LessonOverLearned] = "Onnittelut! Hallitset nyt tämän oppitunnin!\nJatkossa saat sen suorittamisesta pienempiä palkintoja.\nOn aika siirtyä uusiin oppitunteihin!";

 }
}
} 

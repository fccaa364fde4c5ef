/*
 * Supplies the dialog wording in Brazilian Portuguese, from lesson results and purchases to the
 * rating request and parental gate. The constructor passes the language to the base class and then
 * fills the table by DialogKeys entry. Numbers are not part of the stored texts; the {0} and {1}
 * slots mark where they go.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class DialogModuleBrazilian : LocalizationModule<DialogKeys>
  {
    /// <summary>
    /// Registered under the general Portuguese value, so the Brazilian variant shows only in the
    /// class name and the wording.
    /// </summary>
    public DialogModuleBrazilian() : base (SystemLanguage.Portuguese)
    {
       this[DialogKeys.Congratulations] = "Parabéns!";
       this[DialogKeys.LessonCompleteHeader] = "Lição concluída.";
       this[DialogKeys.Reward] = "Recompensa";
       this[DialogKeys.LessonNotReachedHeader] = "Esta lição ainda está bloqueada.";
       this[DialogKeys.LessonNotReachedMessage] = "Conclua as lições anteriores, começando pela lição {0}, para desbloqueá-la!";
       // The slots are the two ends of a lesson range and both need a value: 5 and 8 give "lições
       // 5-8".
       this[DialogKeys.BuyDialogHeader] = "Esta lição ainda não está disponível. Você precisa comprar as lições {0}-{1}";
       this[DialogKeys.BuyDialogAlreadyBuyQuestion] = "Já comprou?";
       this[DialogKeys.BuyDialogRestorePurchaseButton] = "Restaurar compra";
       this[DialogKeys.BuyDialogLesson] = "Lições";
       this[DialogKeys.BuyDialogAllLessons] = "Todas as lições";
       this[DialogKeys.NotEnoughModeyHeader] = "Moedas insuficientes";
       this[DialogKeys.NotEnoughModeyBody] = "Você precisa de mais moedas para começar o jogo. Conclua a lição e ganhe mais moedas!";
       // {0} is the number of coins earned, so 25 gives "Você ganhou 25 moedas".
       this[DialogKeys.LessonCompleteBody] = "Parabéns! Você ganhou {0} moedas por concluir a lição.";
       this[DialogKeys.DoYouLakeTovaro] = @"Você gosta do ""Tovaro""?";
       this[DialogKeys.RateUsAndGetAchievement] = "Avalie, por favor, ficaremos muito gratos!";
       this[DialogKeys.Rate] = "Avaliar";
       // "Conquistas" is also the Achievements text, so the hint and the title it names must
       // change together.
       this[DialogKeys.GetRewardInAchievemets] = @"Veja a recompensa em ""Conquistas""";
       this[DialogKeys.NewAchievements] = "Nova conquista";
       this[DialogKeys.Achievements] = "Conquistas";
       this[DialogKeys.CantConnectHeader] = "Não foi possível conectar à loja de aplicativos";
       this[DialogKeys.CantConnectMessage] = "Verifique sua conexão com a internet e tente novamente.";
       this[DialogKeys.ParentalGateHeader] = "Peça aos seus pais";
       this[DialogKeys.ParentalGateMessageInApp] = "É necessária a permissão dos pais para compras no aplicativo";
       this[DialogKeys.ParentalGateTask] = "Resolva a conta";
       this[DialogKeys.ParentalGateMessageAppStore] = "É necessária a permissão dos pais para abrir a App Store";
       // Keep this a regular literal: the two \n escapes make three lines and would not work after
       // an @.
       this[DialogKeys.LessonOverLearned] = "Parabéns! Você dominou esta lição!\nAgora você vai receber recompensas menores ao concluí-la.\nÉ hora de passar para novas lições!";

 }
}
} 

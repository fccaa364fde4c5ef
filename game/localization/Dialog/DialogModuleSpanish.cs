/*
 * Sets the Spanish text of the dialogs about lessons, purchases, coins, ratings, achievements and
 * parental permission. The constructor reports SystemLanguage.Spanish to the base class and then
 * stores the strings by key through the inherited indexer. No entry depends on another at run
 * time, though a few share wording that has to agree.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class DialogModuleSpanish : LocalizationModule<DialogKeys>
  {
    public DialogModuleSpanish() : base (SystemLanguage.Spanish)
    {
       this[DialogKeys.Congratulations] = "¡Felicidades!";
       this[DialogKeys.LessonCompleteHeader] = "Lección completada.";
       this[DialogKeys.Reward] = "Recompensa";
       this[DialogKeys.LessonNotReachedHeader] = "Esta lección todavía está bloqueada.";
       // {0} is the lesson to begin with; 3 reads "empezando por la lección 3".
       this[DialogKeys.LessonNotReachedMessage] = "¡Completa las lecciones anteriores, empezando por la lección {0}, para desbloquearla!";
       // Range to buy, first lesson then last: 4 and 10 give "las lecciones 4-10".
       this[DialogKeys.BuyDialogHeader] = "Esta lección aún no está disponible. Necesitas comprar las lecciones {0}-{1}";
       this[DialogKeys.BuyDialogAlreadyBuyQuestion] = "¿Ya lo has comprado?";
       this[DialogKeys.BuyDialogRestorePurchaseButton] = "Restaurar compra";
       this[DialogKeys.BuyDialogLesson] = "Lecciones";
       this[DialogKeys.BuyDialogAllLessons] = "Todas las lecciones";
       this[DialogKeys.NotEnoughModeyHeader] = "No tienes suficientes monedas";
       this[DialogKeys.NotEnoughModeyBody] = "Necesitas más monedas para empezar el juego. ¡Completa la lección y gánalas!";
       this[DialogKeys.LessonCompleteBody] = "¡Felicidades! Has ganado {0} monedas por completar la lección.";
       this[DialogKeys.DoYouLakeTovaro] = @"¿Te gusta ""Tovaro""?";
       // Spanish marks an exclamation at both ends, and only the second sentence is one, so the
       // opening mark stands in mid-string.
       this[DialogKeys.RateUsAndGetAchievement] = "Valóranos, por favor. ¡Te estaremos muy agradecidos!";
       this[DialogKeys.Rate] = "Valorar";
       // The final three quotes are one escaped quote character plus the end of the literal. The
       // quoted name must match the Achievements text.
       this[DialogKeys.GetRewardInAchievemets] = @"Mira tu recompensa en ""Logros""";
       this[DialogKeys.NewAchievements] = "Nuevo logro";
       this[DialogKeys.Achievements] = "Logros";
       this[DialogKeys.CantConnectHeader] = "No se puede conectar con la tienda de aplicaciones";
       this[DialogKeys.CantConnectMessage] = "Comprueba tu conexión a internet y vuelve a intentarlo.";
       this[DialogKeys.ParentalGateHeader] = "Pregunta a tus padres";
       this[DialogKeys.ParentalGateMessageInApp] = "Necesitas el permiso de tus padres para comprar en la aplicación";
       this[DialogKeys.ParentalGateTask] = "Resuelve la operación";
       this[DialogKeys.ParentalGateMessageAppStore] = "Necesitas el permiso de tus padres para abrir la App Store";
       // Two \n escapes give three lines, of which the first and last are exclamations.
       this[DialogKeys.LessonOverLearned] = "¡Felicidades! ¡Dominas esta lección!\nA partir de ahora recibirás recompensas más pequeñas por completarla.\n¡Es hora de pasar a lecciones nuevas!";

 }
}
} 

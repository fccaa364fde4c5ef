/*
 * Supplies the Spanish achievement titles, keyed by AchievementTitleKeys. Constructing the class
 * does the whole job: SystemLanguage.Spanish goes to the LocalizationModule base, and the body
 * then fills the inherited indexer with one literal per key. Nothing is computed or loaded, so
 * changing a title means editing its literal and recompiling. The keys are the same 41 that the
 * Russian, Swedish, Thai, Turkish and Vietnamese modules fill, so a new key needs a line in each
 * of them.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class AchievementTitleModuleSpanish : LocalizationModule<AchievementTitleKeys>
  {
    /// <summary>
    /// The body can use the indexer straight away because the base constructor has already finished
    /// by then. The keys are distinct, so lines may be regrouped without changing the resulting
    /// titles.
    /// </summary>
    public AchievementTitleModuleSpanish() : base (SystemLanguage.Spanish)
    {
       // Spanish opens exclamations with ¡ and questions with ¿, so an edited title needs the mark
       // at both ends.
       this[AchievementTitleKeys.Lesson1CompletedTitle] = "¡Un buen comienzo!";
       this[AchievementTitleKeys.Lesson001CompletedNoMissTitle] = "¡Lleno el mundo de colores!";
       this[AchievementTitleKeys.Lesson002CompletedNoMissTitle] = "Nuestros pequeños amigos";
       this[AchievementTitleKeys.Lesson3CompletedTitle] = "Alumno aplicado";
       this[AchievementTitleKeys.Lesson003CompletedNoMissTitle] = "Este mundo multicolor";
       this[AchievementTitleKeys.Lesson004CompletedNoMissTitle] = "Uno, dos, tres.. Uno, dos, tres";
       this[AchievementTitleKeys.Lesson005CompletedNoMissTitle] = "¡La fruta es buena para todos!";
       this[AchievementTitleKeys.Lesson006CompletedNoMissTitle] = "Compartimos una naranja...";
       this[AchievementTitleKeys.Lesson7CompletedTitle] = "¡El 7 es un buen número!";
       this[AchievementTitleKeys.Lesson007CompletedNoMissTitle] = "Gran jardinero";
       this[AchievementTitleKeys.Lesson008CompletedNoMissTitle] = "Niños y niñas...";
       // The opening ¿ sits mid-string because only the second part is a question; the first part
       // is a plain statement that trails off.
       this[AchievementTitleKeys.Lesson009CompletedNoMissTitle] = "Aprender... ¿O jugar?";
       this[AchievementTitleKeys.Lesson010CompletedNoMissTitle] = "Los mayores aprenden, los niños trabajan";
       this[AchievementTitleKeys.Lesson011CompletedNoMissTitle] = "Hasta los animales hacen cosas...";
       this[AchievementTitleKeys.Lesson12CompletedTitle] = "¡A mitad de camino hacia las estrellas!";
       this[AchievementTitleKeys.Lesson012CompletedNoMissTitle] = "Una persona buena y amable";
       this[AchievementTitleKeys.Lesson013CompletedNoMissTitle] = "¡Somos tan diferentes!";
       // Here too the question starts after the dots, so ¿ comes before "y" and not at the start
       // of the title.
       this[AchievementTitleKeys.Lesson014CompletedNoMissTitle] = "Oído, nariz, garganta... ¿y no es un médico?";
       this[AchievementTitleKeys.Lesson015CompletedNoMissTitle] = "El mundo animal";
       this[AchievementTitleKeys.Lesson016CompletedNoMissTitle] = "¡Bienvenido al zoológico!";
       this[AchievementTitleKeys.Lesson017CompletedNoMissTitle] = "¡Me encanta comer!";
       this[AchievementTitleKeys.Lesson018CompletedNoMissTitle] = "¿Cuchillo o tenedor?";
       this[AchievementTitleKeys.Lesson019CompletedNoMissTitle] = "¿Un barreño lleno de dulces? ¡Es mi sueño!";
       this[AchievementTitleKeys.Lesson020CompletedNoMissTitle] = "Ay, qué ganas de merendar...";
       this[AchievementTitleKeys.Lesson021CompletedNoMissTitle] = "Gran matemático";
       this[AchievementTitleKeys.Lesson022CompletedNoMissTitle] = "¡Mamá, cómprame un abrigo!";
       this[AchievementTitleKeys.Lesson023CompletedNoMissTitle] = "¡Vamos a dar una vuelta en coche!";
       this[AchievementTitleKeys.Lesson024CompletedNoMissTitle] = "¡Todavía me acuerdo de los colores!";
       this[AchievementTitleKeys.Lesson025CompletedNoMissTitle] = "¿Cuadrado o redondo?";
       this[AchievementTitleKeys.Lesson026CompletedNoMissTitle] = "Hay juegos de muchas clases..";
       // The century is written in Roman numerals, as Spanish spelling expects, where the Turkish
       // and Vietnamese titles use the digits 21.
       this[AchievementTitleKeys.Lesson027CompletedNoMissTitle] = "¡Somos los niños del siglo XXI!";
       this[AchievementTitleKeys.Lesson028CompletedNoMissTitle] = "¡Todas las personas son buenas!";
       this[AchievementTitleKeys.Lesson029CompletedNoMissTitle] = "¡Quiero ser astronauta! ¿O no?";
       // One string mixes both pairs of marks: ¡...! around the wish and ¿...? around the doubt
       // that follows it.
       this[AchievementTitleKeys.Lesson030CompletedNoMissTitle] = "Hay muchas profesiones: ¡elige la que quieras!";
       this[AchievementTitleKeys.AllLessonCompletedTitle] = "¡El mejor alumno!";
       // A Spanish proverb, "practice makes the master", stands in for a literal description of
       // repeating a lesson three times.
       this[AchievementTitleKeys.LessonCompleted3TimesTitle] = "¡La práctica hace al maestro!";
       this[AchievementTitleKeys.LessonCompleted5TimesTitle] = "Con paciencia y esfuerzo todo se consigue";
       this[AchievementTitleKeys.SaveUp1000CoinsTitle] = "Todo empezó con poco";
       this[AchievementTitleKeys.SaveUp2500CoinsTitle] = "Mucho trabajo, mucha ganancia";
       this[AchievementTitleKeys.SaveUp5000CoinsTitle] = "¡¡¡Soy rico!!!";
       this[AchievementTitleKeys.SaveUp7500CoinsTitle] = "¿Quién es Goldbeak?";

 }
}
} 

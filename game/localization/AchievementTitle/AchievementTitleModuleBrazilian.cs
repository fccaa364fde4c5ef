/*
 * Stores the achievement titles in Brazilian Portuguese for lookup by key. As in the other title
 * classes, construction is the only step: the language goes to the base class and the literals go
 * in through the indexer. The titles share their meaning with the Afrikaans and Bulgarian ones,
 * entry by entry, so those lists help when checking a translation. Jokes and sayings are adapted
 * to the language and should not be expected to match literally.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  /// <summary>
  /// The class name is narrower than the language value it uses: the wording is Brazilian, while
  /// the value passed on below is Portuguese in general.
  /// </summary>
  public class AchievementTitleModuleBrazilian : LocalizationModule<AchievementTitleKeys>
  {
    /// <summary>
    /// Because the table is labelled Portuguese, code that selects by this value cannot tell
    /// Brazilian from European Portuguese. A separate European table would need some other way to
    /// be distinguished.
    /// </summary>
    public AchievementTitleModuleBrazilian() : base (SystemLanguage.Portuguese)
    {
       // Title for finishing any one lesson, so it speaks of a beginning and not of a lesson's
       // subject.
       this[AchievementTitleKeys.Lesson1CompletedTitle] = "Um bom começo!";
       // Title for lesson 1 without mistakes. Its theme is colour, and Lesson024 refers back to it
       // by saying that the colours are still remembered.
       this[AchievementTitleKeys.Lesson001CompletedNoMissTitle] = "Estou deixando o mundo colorido!";
       this[AchievementTitleKeys.Lesson002CompletedNoMissTitle] = "Nossos amiguinhos";
       this[AchievementTitleKeys.Lesson3CompletedTitle] = "Aluno dedicado";
       this[AchievementTitleKeys.Lesson003CompletedNoMissTitle] = "Este mundo multicolorido";
       this[AchievementTitleKeys.Lesson004CompletedNoMissTitle] = "Um, dois, três... Um, dois, três";
       this[AchievementTitleKeys.Lesson005CompletedNoMissTitle] = "Fruta faz bem para todos!";
       this[AchievementTitleKeys.Lesson006CompletedNoMissTitle] = "Dividimos uma laranja...";
       // Here 7 is the number of lessons finished. The title for lesson number 7 is the gardener
       // line that follows.
       this[AchievementTitleKeys.Lesson7CompletedTitle] = "7 é um bom número!";
       this[AchievementTitleKeys.Lesson007CompletedNoMissTitle] = "Grande jardineiro";
       this[AchievementTitleKeys.Lesson008CompletedNoMissTitle] = "Meninos e meninas...";
       this[AchievementTitleKeys.Lesson009CompletedNoMissTitle] = "Estudar... Ou brincar?";
       this[AchievementTitleKeys.Lesson010CompletedNoMissTitle] = "Adultos estudam, crianças trabalham";
       this[AchievementTitleKeys.Lesson011CompletedNoMissTitle] = "Até os animais fazem coisas...";
       this[AchievementTitleKeys.Lesson12CompletedTitle] = "Metade do caminho até as estrelas!";
       this[AchievementTitleKeys.Lesson012CompletedNoMissTitle] = "Uma pessoa boa e gentil";
       this[AchievementTitleKeys.Lesson013CompletedNoMissTitle] = "Somos tão diferentes!";
       // The ear, nose and throat wording follows the usual name of the medical speciality in
       // Portuguese, which the question about a doctor depends on.
       this[AchievementTitleKeys.Lesson014CompletedNoMissTitle] = "Ouvido, nariz, garganta, mas não é médico?";
       this[AchievementTitleKeys.Lesson015CompletedNoMissTitle] = "O mundo animal";
       this[AchievementTitleKeys.Lesson016CompletedNoMissTitle] = "Bem-vindo ao zoológico!";
       this[AchievementTitleKeys.Lesson017CompletedNoMissTitle] = "Eu adoro comer!";
       this[AchievementTitleKeys.Lesson018CompletedNoMissTitle] = "Faca ou garfo?";
       this[AchievementTitleKeys.Lesson019CompletedNoMissTitle] = "Uma bacia cheia de doces? É o meu sonho!";
       this[AchievementTitleKeys.Lesson020CompletedNoMissTitle] = "Ah, um lanchinho...";
       this[AchievementTitleKeys.Lesson021CompletedNoMissTitle] = "Grande matemático";
       this[AchievementTitleKeys.Lesson022CompletedNoMissTitle] = "Mamãe, compra um casaco para mim!";
       this[AchievementTitleKeys.Lesson023CompletedNoMissTitle] = "Vamos dar uma volta!";
       this[AchievementTitleKeys.Lesson024CompletedNoMissTitle] = "Eu ainda lembro das cores!";
       this[AchievementTitleKeys.Lesson025CompletedNoMissTitle] = "Quadrado ou redondo?";
       this[AchievementTitleKeys.Lesson026CompletedNoMissTitle] = "Os jogos são diferentes...";
       this[AchievementTitleKeys.Lesson027CompletedNoMissTitle] = "Somos as crianças do século 21!";
       this[AchievementTitleKeys.Lesson028CompletedNoMissTitle] = "Todas as pessoas são boas!";
       this[AchievementTitleKeys.Lesson029CompletedNoMissTitle] = "Quero ser astronauta! Ou não?";
       this[AchievementTitleKeys.Lesson030CompletedNoMissTitle] = "Há muitas profissões - escolha qualquer uma!";
       this[AchievementTitleKeys.AllLessonCompletedTitle] = "Melhor aluno!";
       // A fixed saying about practice suits the goal of finishing one lesson three times; the
       // five-times title below praises patience and effort instead.
       this[AchievementTitleKeys.LessonCompleted3TimesTitle] = "A prática leva à perfeição!";
       this[AchievementTitleKeys.LessonCompleted5TimesTitle] = "Paciência e esforço sempre vencem";
       // The four coin titles form a progression, from a small start through hard work to being
       // rich, so their order against the amounts matters.
       this[AchievementTitleKeys.SaveUp1000CoinsTitle] = "Tudo começou pequeno";
       this[AchievementTitleKeys.SaveUp2500CoinsTitle] = "Trabalhou muito – ganhou muito";
       this[AchievementTitleKeys.SaveUp5000CoinsTitle] = "Estou rico!!!";
       this[AchievementTitleKeys.SaveUp7500CoinsTitle] = "Quem é Goldbeak?";

 }
}
} 

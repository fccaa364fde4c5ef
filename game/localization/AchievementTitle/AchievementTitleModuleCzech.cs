/*
 * Holds the Czech texts for the achievement titles, one literal for each of 41 keys. The
 * constructor is the only code: it tells the LocalizationModule base which language this is, then
 * writes the titles through the inherited indexer. Nothing is computed or loaded, so a wrong title
 * can be corrected by editing its literal alone. The key set and its order equal those of the
 * other language modules, and a key added to AchievementTitleKeys has no Czech text until a line
 * is added here.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class AchievementTitleModuleCzech : LocalizationModule<AchievementTitleKeys>
  {
    /// <summary>
    /// SystemLanguage.Czech reaches the base before any title is written. It is the only link
    /// between these texts and a language, since the class name plays no part in the stored data.
    /// </summary>
    public AchievementTitleModuleCzech() : base (SystemLanguage.Czech)
    {
       // The unpadded keys cover lessons 1, 3, 7 and 12 only; the padded no-miss keys run from 001
       // to 030 without a gap. Lesson 1 therefore has two titles, this one and "Dělám svět
       // barevným!".
       this[AchievementTitleKeys.Lesson1CompletedTitle] = "Dobrý začátek!";
       this[AchievementTitleKeys.Lesson001CompletedNoMissTitle] = "Dělám svět barevným!";
       this[AchievementTitleKeys.Lesson002CompletedNoMissTitle] = "Naši malí kamarádi";
       this[AchievementTitleKeys.Lesson3CompletedTitle] = "Pilný žák";
       this[AchievementTitleKeys.Lesson003CompletedNoMissTitle] = "Ten pestrobarevný svět";
       this[AchievementTitleKeys.Lesson004CompletedNoMissTitle] = "Jedna, dvě, tři... Jedna, dvě, tři";
       this[AchievementTitleKeys.Lesson005CompletedNoMissTitle] = "Ovoce je zdravé pro každého!";
       this[AchievementTitleKeys.Lesson006CompletedNoMissTitle] = "Rozdělili jsme se o pomeranč...";
       this[AchievementTitleKeys.Lesson7CompletedTitle] = "7 je dobré číslo!";
       this[AchievementTitleKeys.Lesson007CompletedNoMissTitle] = "Skvělý zahradník";
       this[AchievementTitleKeys.Lesson008CompletedNoMissTitle] = "Kluci a holky...";
       this[AchievementTitleKeys.Lesson009CompletedNoMissTitle] = "Učit se... Nebo si hrát?";
       this[AchievementTitleKeys.Lesson010CompletedNoMissTitle] = "Dospělí se učí, děti pracují";
       this[AchievementTitleKeys.Lesson011CompletedNoMissTitle] = "I zvířata něco dělají...";
       this[AchievementTitleKeys.Lesson12CompletedTitle] = "V půli cesty ke hvězdám!";
       this[AchievementTitleKeys.Lesson012CompletedNoMissTitle] = "Dobrý, laskavý člověk";
       this[AchievementTitleKeys.Lesson013CompletedNoMissTitle] = "Jsme tak rozdílní!";
       this[AchievementTitleKeys.Lesson014CompletedNoMissTitle] = "Ucho, nos, krk, ale ne doktor?";
       this[AchievementTitleKeys.Lesson015CompletedNoMissTitle] = "Svět zvířat";
       this[AchievementTitleKeys.Lesson016CompletedNoMissTitle] = "Vítejte v zoo!";
       // "Rád" is the masculine form, as is "bohatý" in the 5000-coin title. The literals hold no
       // placeholders, so the wording cannot vary with the player.
       this[AchievementTitleKeys.Lesson017CompletedNoMissTitle] = "Rád jím!";
       this[AchievementTitleKeys.Lesson018CompletedNoMissTitle] = "Nůž, nebo vidlička?";
       this[AchievementTitleKeys.Lesson019CompletedNoMissTitle] = "Mísa plná bonbonů? To je můj sen!";
       this[AchievementTitleKeys.Lesson020CompletedNoMissTitle] = "Ach, něco na zub...";
       this[AchievementTitleKeys.Lesson021CompletedNoMissTitle] = "Skvělý matematik";
       this[AchievementTitleKeys.Lesson022CompletedNoMissTitle] = "Mami, kup mi kabát!";
       this[AchievementTitleKeys.Lesson023CompletedNoMissTitle] = "Pojedeme na projížďku!";
       this[AchievementTitleKeys.Lesson024CompletedNoMissTitle] = "Ještě si pamatuji barvy!";
       this[AchievementTitleKeys.Lesson025CompletedNoMissTitle] = "Hranaté, nebo kulaté?";
       this[AchievementTitleKeys.Lesson026CompletedNoMissTitle] = "Hry jsou různé...";
       this[AchievementTitleKeys.Lesson027CompletedNoMissTitle] = "Jsme děti 21. století!";
       this[AchievementTitleKeys.Lesson028CompletedNoMissTitle] = "Všichni lidé jsou dobří!";
       this[AchievementTitleKeys.Lesson029CompletedNoMissTitle] = "Chci být kosmonautem! Nebo ne?";
       this[AchievementTitleKeys.Lesson030CompletedNoMissTitle] = "Povolání je mnoho - vyber si kterékoli!";
       this[AchievementTitleKeys.AllLessonCompletedTitle] = "Nejlepší žák!";
       this[AchievementTitleKeys.LessonCompleted3TimesTitle] = "Cvičení dělá mistra!";
       // A proverb about patience and diligence bringing roses, not a word-for-word match of the
       // English title. Judge it by meaning when comparing languages.
       this[AchievementTitleKeys.LessonCompleted5TimesTitle] = "Trpělivost a píle růže přináší";
       this[AchievementTitleKeys.SaveUp1000CoinsTitle] = "Všechno začalo v malém";
       this[AchievementTitleKeys.SaveUp2500CoinsTitle] = "Hodně práce – hodně výdělku";
       this[AchievementTitleKeys.SaveUp5000CoinsTitle] = "Jsem bohatý!!!";
       // The name Goldbeak is left undeclined and untranslated, so it reads the same as in the
       // other modules.
       this[AchievementTitleKeys.SaveUp7500CoinsTitle] = "Kdo to je Goldbeak?";

 }
}
} 

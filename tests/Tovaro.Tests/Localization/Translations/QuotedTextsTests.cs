/*
 * Pins selected interface texts character for character, so that an edit to a language module that
 * changes a letter, a blank or a punctuation mark fails here. Each theory takes a language suffix
 * and the expected text, fetches the stored text through Translations.Of and compares the two with
 * Assert.Equal, which for strings is exact about case, blanks and punctuation. The type of the key
 * passed to Of selects the kind of module: card names, dialogs, achievement titles or achievement
 * descriptions. The tables cover chosen entries, so an unlisted text can change without failing
 * these tests.
 */
using Tovaro.Localization;

namespace Tovaro.Tests.Localization.Translations;

/// <summary>Texts that must read exactly as given, oddities included (double blanks, a leading blank, English left in Chinese).</summary>
public class QuotedTextsTests
{
    /// <summary>
    /// The 130 modules over five kinds leave 26 languages, and this table has one row for each of
    /// them. The first column must equal the language's Suffix, because Translations uses it as
    /// part of a dictionary key: a misspelt suffix throws KeyNotFoundException instead of reporting
    /// a text difference. Case and articles follow the stored text, not a common pattern: German
    /// has a capital and an article, Polish has neither, and Norwegian and Swedish share the same
    /// words.
    /// </summary>
    public static TheoryData<string, string> ACatInEveryLanguage => new()
    {
        { "Afrikaans", "'n kat" },
        { "Brazilian", "um gato" },
        { "Bulgarian", "котка" },
        { "Chinese", "一只猫" },
        { "Czech", "kočka" },
        { "Danish", "en kat" },
        { "Dutch", "een kat" },
        { "English", "a cat" },
        { "Finnish", "kissa" },
        { "French", "un chat" },
        { "German", "Eine Katze" },
        { "Greek", "μία γάτα" },
        { "Hungarian", "egy macska" },
        { "Indonesian", "seekor kucing" },
        { "Italian", "un gatto" },
        { "Japanese", "猫" },
        { "Korean", "고양이" },
        { "Norwegian", "en katt" },
        { "Polish", "kot" },
        { "Romanian", "o pisică" },
        { "Russian", "кошка" },
        { "Spanish", "un gato" },
        { "Swedish", "en katt" },
        { "Thai", "แมว" },
        { "Turkish", "bir kedi" },
        { "Vietnamese", "một con mèo" },
    };

    /// <summary>
    /// Columns are suffix, description of the first lesson done without mistakes, description of
    /// saving 1000 coins, and the title that asks about Goldbeak. All four are strings, so swapped
    /// columns still compile and only show up as a failing comparison. The way the lesson number is
    /// written belongs to the text: French has "№1", Czech "č. 1", Spanish "Nº1", Turkish "1.", and
    /// Russian spells the ordinal out as a word. The question mark varies too: Chinese and Japanese
    /// use the full-width form, and Spanish also opens with an inverted one.
    /// </summary>
    public static TheoryData<string, string, string, string> TellingAchievementTexts => new()
    {
        { "Afrikaans", "Voltooi les nommer 1 sonder foute", "Ontvang 1000 munte", "Wie is Goldbeak?" },
        { "Brazilian", "Conclua a lição №1 sem erros", "Reúna 1000 moedas", "Quem é Goldbeak?" },
        { "Bulgarian", "Завърши урок №1 без грешки", "Събери 1000 монети", "Кой е Goldbeak?" },
        { "Chinese", "顺利无误地完成第 №1 节课", "收集 1000 枚金币", "谁是 Goldbeak？" },
        { "Czech", "Dokončit lekci č. 1 bez chyb", "Sebrat 1000 mincí", "Kdo to je Goldbeak?" },
        { "Danish", "Fuldfør lektion nr. 1 uden nogen fejl", "Indsaml 1000 mønter", "Hvem er Goldbeak?" },
        { "Dutch", "Voltooi les 1 zonder fouten te maken", "Verzamel 1000 munten", "Wie is Goldbeak?" },
        { "English", "Complete the 1st lesson with no mistakes", "Collect 1000 coins", "Who is Goldbeak?" },
        { "Finnish", "Tee valmiiksi oppitunti nro 1 ilman virheitä", "Kerää 1000 kolikkoa", "Kuka on Goldbeak?" },
        { "French", "Terminer la leçon №1 sans erreur", "Collecter 1000 pièces", "Qui est Goldbeak?" },
        { "German", "Schließe Lektion Nr. 1 ohne Fehler ab", "Sammle 1000 Münzen", "Wer ist der Goldbeak?" },
        { "Greek", "Ολοκλήρωσε το μάθημα №1 χωρίς λάθη", "Συγκέντρωσες 1000 νομίσματα", "Ποιος είναι ο Goldbeak?" },
        { "Hungarian", "Fejezd be az 1. számú leckét hibák nélkül", "Gyűjts össze 1000 érmét", "Ki a Goldbeak?" },
        { "Indonesian", "Selesaikan pelajaran №1 tanpa kesalahan", "Kumpulkan 1000 koin", "Siapa Goldbeak?" },
        { "Italian", "Completa la lezione №1 senza errori", "Raccogli 1000 monete", "Chi è Goldbeak?" },
        { "Japanese", "レッスン№1をすべて正解で完了する", "コインを1000枚集める", "Goldbeakって誰？" },
        { "Korean", "실수 없이 레슨 №1 완료", "1000개 코인 수집", "Goldbeak이 누군가요?" },
        { "Norwegian", "Fullfør leksjon №1 uten feil", "Samle inn 1000 mynter", "Hvem er Goldbeak?" },
        { "Polish", "Ukończ lekcję nr 1 bez błędów", "Odbierz 1000 monet", "Kim jest Goldbeak?" },
        { "Romanian", "Încheie lecția nr. 1 fără greșeli", "Colectează 1000 de monede", "Cine este Goldbeak?" },
        { "Russian", "Пройти первый урок без ошибок", "Накопить 1000 монет", "Кто такой Goldbeak?" },
        { "Spanish", "Completar la lección Nº1 sin errores", "Junta 1000 monedas", "¿Quién es Goldbeak?" },
        { "Swedish", "Slutför lektionen №1 utan några misstag", "Samla 1000 mynt", "Vem är Goldbeak?" },
        { "Thai", "ทำบทเรียนที่ 1 ให้จบ โดยไม่มีข้อผิดพลาดเลย", "เก็บรวบรวม 1000 เหรียญ", "Goldbeak เป็นใคร?" },
        { "Turkish", "1. dersi hatasız tamamla", "1000 jeton topla", "Goldbeak kim?" },
        { "Vietnamese", "Hoàn tất bài số 1 không bị lỗi nào", "Thu 1000 xu", "Goldbeak là ai?" },
    };


    /// <summary>
    /// The stored text is compared before any formatting, so {0} and {1} stay literal here and must
    /// survive in a translation. What stands between them differs by language: Turkish has a plain
    /// hyphen, Hungarian a hyphen with blanks, Finnish an en dash, and Romanian puts two blanks
    /// before {0}. Blanks at the edges count as well: the Turkish question starts with one, the
    /// Czech reward text ends with one, and the Russian question has one before its question mark.
    /// Quotation marks are part of the text and differ between languages. Key names must be spelt
    /// as the enum spells them.
    /// </summary>
    public static TheoryData<string, DialogKeys, string> TellingDialogTexts => new()
    {
        { "Italian", DialogKeys.BuyDialogHeader, "Questa lezione non è ancora disponibile. Devi acquistare le lezioni dalla {0} alla {1}." },
        { "Turkish", DialogKeys.BuyDialogHeader, "Bu ders henüz mevcut değil. {0}-{1} derslerini satın almanız gerekiyor" },
        { "Hungarian", DialogKeys.BuyDialogHeader, "Ez a lecke még nem érhető el. Meg kell venned a {0} - {1} leckéket" },
        { "Finnish", DialogKeys.BuyDialogHeader, "Tämä oppitunti ei ole vielä käytettävissä. Sinun on ostettava oppitunnit {0}–{1}" },
        { "Romanian", DialogKeys.BuyDialogHeader, "Această lecție nu este încă disponibilă. Trebuie să cumperi lecțiile  {0}-{1}" },
        { "Russian", DialogKeys.LessonCompleteBody, "Поздравляю! За пройденный урок ты заработал {0} монет." },
        { "Czech", DialogKeys.LessonCompleteBody, "Gratulujeme! Získali jste {0} za dokončení lekce" },
        { "Japanese", DialogKeys.LessonNotReachedMessage, "レッスン{0}から始めてロック解除してください！" },
        { "Romanian", DialogKeys.LessonOverLearned, "Felicitări! Ai rezolvat această lecție! Acum vei primi recompense mai mici pentru încheierea acesteia. Este momentul să treci la lecții noi!" },
        { "Chinese", DialogKeys.CantConnectHeader, "Can't connect to application store" },
        { "Chinese", DialogKeys.CantConnectMessage, "Check your internet connection and try again." },
        { "Chinese", DialogKeys.DoYouLakeTovaro, "你是否喜欢“Tovaro”课程？" },
        { "Japanese", DialogKeys.DoYouLakeTovaro, "「Tovaro」が気に入りましたか？" },
        { "Norwegian", DialogKeys.DoYouLakeTovaro, "Liker du «Tovaro»?" },
        { "Czech", DialogKeys.DoYouLakeTovaro, "Líbí se vám „Tovaro“?" },
        { "Romanian", DialogKeys.DoYouLakeTovaro, "Îți place „Tovaro”?" },
        { "Russian", DialogKeys.DoYouLakeTovaro, "Нравится \"Tovaro\" ?" },
        { "Turkish", DialogKeys.DoYouLakeTovaro, " \"Tovaro\" hoşunuza gitti mi?" },
        { "Korean", DialogKeys.DoYouLakeTovaro, "\"Tovaro\"가 맘에 드시나요?" },
        { "Greek", DialogKeys.DoYouLakeTovaro, "Σου αρέσει η εφαρμογή «Tovaro»?" },
        { "Czech", DialogKeys.GetRewardInAchievemets, "Překontrolujte odměny za „úspěchy\" " },
    };

    /// <summary>
    /// Different keys may carry the same text, so no rule of unique names can be built on this
    /// table: Turkish uses "bir ceket" for both ACoat and AJacket, and Vietnamese "một cái túi" for
    /// both ABag and APocket. Case is not uniform either, as Polish has "Laptop" beside "pizza".
    /// Alternatives are split with blanks around the slash in Polish and without them in Russian.
    /// The Swedish text for AForkAndAKnife names the knife first. Accented letters must keep their
    /// code points, because a composed and a decomposed form look alike but compare as different
    /// strings.
    /// </summary>
    public static TheoryData<string, CardNameKeys, string> TellingCardNames => new()
    {
        { "Polish", CardNameKeys.ABird, "ptak" },
        { "Polish", CardNameKeys.Birds, "ptaki" },
        { "Polish", CardNameKeys.Laptop, "Laptop" },
        { "Polish", CardNameKeys.Lazy, "Leniwy / leniwa" },
        { "Polish", CardNameKeys.Monitor, "Monitor" },
        { "Polish", CardNameKeys.Pizza, "pizza" },
        { "Polish", CardNameKeys.Puzzle, "Puzzle" },
        { "Polish", CardNameKeys.Salesman, "Sprzedawca / sprzedawczyni" },
        { "Polish", CardNameKeys.Tablet, "Tablet" },
        { "Polish", CardNameKeys.Teacher, "Nauczyciel / nauczycielka" },
        { "Polish", CardNameKeys.Barber, "Golibroda" },
        { "Polish", CardNameKeys.ToPlay, "bawić się, grać" },
        { "Romanian", CardNameKeys.ABird, "o pasăre" },
        { "Romanian", CardNameKeys.ADog, "un câine" },
        { "Romanian", CardNameKeys.AMiddleAgedMan, "un bărbat de vârstă mijlocie" },
        { "Romanian", CardNameKeys.Artist, "Artist" },
        { "Romanian", CardNameKeys.BoysAreWorking, "niște băieți lucrează" },
        { "Romanian", CardNameKeys.Computer, "Computer" },
        { "Romanian", CardNameKeys.Doctor, "Doctor" },
        { "Romanian", CardNameKeys.Laptop, "Laptop" },
        { "Romanian", CardNameKeys.Monitor, "Monitor" },
        { "Romanian", CardNameKeys.Mouse, "Mouse" },
        { "Romanian", CardNameKeys.Pilot, "Pilot" },
        { "Romanian", CardNameKeys.Pizza, "pizza" },
        { "Romanian", CardNameKeys.Puzzle, "Puzzle" },
        { "Romanian", CardNameKeys.Smartphone, "Smartphone" },
        { "Romanian", CardNameKeys.ToEat, "a mânca" },
        { "Romanian", CardNameKeys.ToLikeCheese, "a-i place brânza" },
        { "Russian", CardNameKeys.Cake, "торт/пирожное" },
        { "Russian", CardNameKeys.Line, "линия" },
        { "Russian", CardNameKeys.TeddyBear, "плюшевый медвежонок" },
        { "Russian", CardNameKeys.ToWalk, "идти/гулять" },
        { "Spanish", CardNameKeys.ABird, "un pájaro" },
        { "Spanish", CardNameKeys.AnApple, "una manzana" },
        { "Spanish", CardNameKeys.BoysAreWorking, "los muchachos están trabajando" },
        { "Spanish", CardNameKeys.ChildrenArePlaying, "los niños están jugando" },
        { "Spanish", CardNameKeys.Doctor, "Doctor" },
        { "Spanish", CardNameKeys.Monitor, "Monitor" },
        { "Spanish", CardNameKeys.Pizza, "pizza" },
        { "Swedish", CardNameKeys.ABird, "en fågel" },
        { "Swedish", CardNameKeys.AForkAndAKnife, "en kniv och en gaffel" },
        { "Swedish", CardNameKeys.AnApple, "ett äpple" },
        { "Swedish", CardNameKeys.Artist, "Artist" },
        { "Swedish", CardNameKeys.Cylinder, "Cylinder" },
        { "Swedish", CardNameKeys.Pilot, "Pilot" },
        { "Swedish", CardNameKeys.Pizza, "pizza" },
        { "Swedish", CardNameKeys.Pyramid, "Pyramid" },
        { "Swedish", CardNameKeys.Salt, "salt" },
        { "Swedish", CardNameKeys.ToEat, "att äta" },
        { "Thai", CardNameKeys.ABird, "นก" },
        { "Thai", CardNameKeys.ACat, "แมว" },
        { "Thai", CardNameKeys.ADog, "หมา" },
        { "Thai", CardNameKeys.AFish, "ปลา" },
        { "Thai", CardNameKeys.AHorse, "ม้า" },
        { "Thai", CardNameKeys.ABoy, "เด็กผู้ชาย" },
        { "Thai", CardNameKeys.AChild, "เด็ก" },
        { "Thai", CardNameKeys.AGirl, "เด็กผู้หญิง" },
        { "Thai", CardNameKeys.AMan, "ผู้ชาย" },
        { "Thai", CardNameKeys.AWoman, "ผู้หญิง" },
        { "Thai", CardNameKeys.ACow, "วัว" },
        { "Thai", CardNameKeys.AMonkey, "ลิง" },
        { "Thai", CardNameKeys.APig, "หมู" },
        { "Thai", CardNameKeys.ARabbit, "กระต่าย" },
        { "Thai", CardNameKeys.ASheep, "แกะ" },
        { "Thai", CardNameKeys.ABottleOfMilk, "นมหนึ่งขวด" },
        { "Thai", CardNameKeys.AFishIsStaying, "ปลากำลังอยู่เฉย ๆ" },
        { "Thai", CardNameKeys.AManIsWorking, "ผู้ชายกำลังทำงาน" },
        { "Thai", CardNameKeys.APocket, "กระเป๋าเสื้อหรือกางเกง" },
        { "Thai", CardNameKeys.BirdsAreStaying, "นกกำลังอยู่เฉย ๆ" },
        { "Thai", CardNameKeys.FiveApples, "แอปเปิ้ลห้าลูก" },
        { "Thai", CardNameKeys.ToStay, "อยู่เฉย ๆ" },
        { "Turkish", CardNameKeys.ABird, "bir kuş" },
        { "Turkish", CardNameKeys.ACoat, "bir ceket" },
        { "Turkish", CardNameKeys.AJacket, "bir ceket" },
        { "Turkish", CardNameKeys.AGrayDog, "gri bir köpek" },
        { "Turkish", CardNameKeys.Monitor, "Monitor" },
        { "Turkish", CardNameKeys.Pilot, "Pilot" },
        { "Turkish", CardNameKeys.Pizza, "pizza" },
        { "Turkish", CardNameKeys.Tablet, "Tablet" },
        { "Turkish", CardNameKeys.TheInternet, "İnternet" },
        { "Turkish", CardNameKeys.ToBuyIceCream, "dondurma satın almak" },
        { "Turkish", CardNameKeys.ToEat, "yemek" },
        { "Vietnamese", CardNameKeys.ABag, "một cái túi" },
        { "Vietnamese", CardNameKeys.APocket, "một cái túi" },
        { "Vietnamese", CardNameKeys.ABanana, "một trái chuối" },
        { "Vietnamese", CardNameKeys.ABicycle, "xe đạp" },
        { "Vietnamese", CardNameKeys.ABird, "một con chim" },
        { "Vietnamese", CardNameKeys.Birds, "những con chim" },
        { "Vietnamese", CardNameKeys.ABlueShirt, "áo sơ-mi xanh lam" },
        { "Vietnamese", CardNameKeys.ACarrot, "một củ cà-rốt" },
        { "Vietnamese", CardNameKeys.AHand, "bàn tay" },
        { "Vietnamese", CardNameKeys.AManIsWorking, "một người đàn ông đang làm việc" },
        { "Vietnamese", CardNameKeys.APlateOfCheese, "một đĩa phó-mát" },
        { "Vietnamese", CardNameKeys.APurpleTie, "cà-vạt tía" },
        { "Vietnamese", CardNameKeys.ARedShirt, "áo sơ-mi đỏ" },
        { "Vietnamese", CardNameKeys.ARedTie, "cà-vạt đỏ" },
        { "Vietnamese", CardNameKeys.AShirt, "một cái áo sơ-mi" },
        { "Vietnamese", CardNameKeys.ASuit, "một bộ com-lê" },
        { "Vietnamese", CardNameKeys.ATie, "một cái cà-vạt" },
        { "Vietnamese", CardNameKeys.BoardGame, "Board game" },
        { "Vietnamese", CardNameKeys.Cheese, "phó-mát" },
        { "Vietnamese", CardNameKeys.Doll, "Búp-bê" },
        { "Vietnamese", CardNameKeys.Laptop, "Laptop" },
        { "Vietnamese", CardNameKeys.Pizza, "pizza" },
        { "Vietnamese", CardNameKeys.Sandwich, "sandwich" },
        { "Vietnamese", CardNameKeys.Sausage, "xúc-xích" },
        { "Vietnamese", CardNameKeys.ToLikeCheese, "thích phó-mát" },
        { "Vietnamese", CardNameKeys.ToStay, "ở" },
    };

    /// <summary>
    /// The key is the same for all rows, so what varies is the module the suffix leads to. If a
    /// language were registered under another language's suffix, this is where it would show, since
    /// most of the rows differ from each other. Norwegian and Swedish are an exception: both read
    /// "en katt", so a swap of those two would pass.
    /// </summary>
    [Theory]
    [MemberData(nameof(ACatInEveryLanguage))]
    public void A_cat_reads_as_given_in_every_language(string suffix, string text) =>
        Assert.Equal(text, Translations.Of(suffix, CardNameKeys.ACat));

    /// <summary>
    /// CardNameKeys as the key type leads Of to the card module. For the first row, Of("Polish",
    /// CardNameKeys.ABird) takes the array stored for Card and "Polish", indexes it with the
    /// integer value of ABird and gets "ptak". Renumbering the enum is harmless as long as the
    /// modules are keyed by the same members.
    /// </summary>
    [Theory]
    [MemberData(nameof(TellingCardNames))]
    public void Telling_card_names_read_exactly_as_given(string suffix, CardNameKeys key, string text) =>
        Assert.Equal(text, Translations.Of(suffix, key));

    /// <summary>
    /// The same lookup with DialogKeys as the key type, which leads to the dialog module. A key
    /// that its module leaves out would come back as null from the array, so it fails as a
    /// difference from the expected text and not as an exception.
    /// </summary>
    [Theory]
    [MemberData(nameof(TellingDialogTexts))]
    public void Telling_dialog_texts_read_exactly_as_given(string suffix, DialogKeys key, string text) =>
        Assert.Equal(text, Translations.Of(suffix, key));

    /// <summary>
    /// One row checks two kinds of module: the two descriptions come from the description module
    /// and the question from the title module of the same language. The asserts run in order and
    /// the first failure ends the row, so a wrong lesson text hides the result for the coins and
    /// for Goldbeak.
    /// </summary>
    [Theory]
    [MemberData(nameof(TellingAchievementTexts))]
    public void The_first_no_mistake_description_the_thousand_coins_and_goldbeak_read_as_given(string suffix, string noMiss, string coins, string goldbeak)
    {
        Assert.Equal(noMiss, Translations.Of(suffix, AchievementDescriptionKeys.Lesson001CompletedNoMissDescription));
        Assert.Equal(coins, Translations.Of(suffix, AchievementDescriptionKeys.SaveUp1000CoinsDescription));
        // The Goldbeak question is the title of the 7500 coin achievement, while the line before
        // reads the description of the 1000 coin one. The two therefore differ in both key type
        // and amount, and are not a title and description pair.
        Assert.Equal(goldbeak, Translations.Of(suffix, AchievementTitleKeys.SaveUp7500CoinsTitle));
    }

    /// <summary>
    /// The two blanks follow "on" in Finnish and the hyphen in Italian. An editor or formatter that
    /// collapses runs of blanks, in the module or in these attributes, breaks the match. The dashes
    /// differ as well: Finnish has an en dash and Italian a plain hyphen.
    /// </summary>
    [Theory]
    [InlineData("Finnish", "Ammatteja on  paljon – valitse joku!")]
    [InlineData("Italian", "Ci sono molte professioni -  scegline una!")]
    public void Two_titles_keep_their_double_blank(string suffix, string title) =>
        Assert.Equal(title, Translations.Of(suffix, AchievementTitleKeys.Lesson030CompletedNoMissTitle));
}

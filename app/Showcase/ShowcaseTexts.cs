/*
 * Holds the sample lines that ShowcaseScene lays out as labels, one for each entry.
 */
namespace Tovaro.App.Showcase;

/// <summary>One greeting per interface language, in its own script, to prove every script draws.</summary>
internal static class ShowcaseTexts
{
    /// <summary>
    /// The order decides the place on screen: the scene puts entries 0 to 12 in the left column and
    /// 13 to 25, from Japanese on, in the right. A 27th entry would open a third column at x =
    /// 1240, mostly outside the 1320 units kept in view.
    /// </summary>
    public static readonly string[] Greetings =
    [
        "Afrikaans – Hallo, kat!",
        "Български – Здравей, котка!",
        "Čeština – Ahoj, kočko!",
        "Dansk – Hej, kat! æøå",
        "Nederlands – Hallo, kat!",
        "English – Hello, cat!",
        "Suomi – Hei, kissa! äö",
        "Français – « Bonjour ! »",
        "Deutsch – „Grüß dich!“",
        "Ελληνικά – Γεια σου, γάτα!",
        "Magyar – Szia, cica! őű",
        "Bahasa Indonesia – Halo!",
        "Italiano – Ciao, gatto!",
        "日本語 – 「こんにちは、猫！」",
        "한국어 – 안녕하세요, 고양이!",
        "Norsk – Hei, katt! æøå",
        "Polski – Cześć, kocie! ąęłńśźż",
        "Português – Olá, gato!",
        "Română – Salut, pisică! șțâî",
        "Русский – Привет, кошка!",
        "Español – ¡Hola, gato!",
        "Svenska – Hej, katt! åäö",
        "ไทย – สวัสดี แมว น้ำ ที่นี่ ปู่",
        "Türkçe – Merhaba, kedi! ğış",
        "Tiếng Việt – Xin chào, mèo!",
        "简体中文 – 你好，猫？",
    ];
}

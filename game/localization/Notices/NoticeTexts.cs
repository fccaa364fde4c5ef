using Zelk;

namespace Tovaro.Localization;

/// <summary>
/// The texts of the short notices the game shows at the foot of the window, in the 26 interface
/// languages. A notice is not a dialog: it has no key of its own in the text store, so its
/// translations live here, one table per notice, and are read through <see cref="Get"/>.
/// </summary>
public static class NoticeTexts
{
    /// <summary>Shown when the contact button is tapped while no contacts page address is set.</summary>
    public static readonly IReadOnlyDictionary<SystemLanguage, string> ContactsPageNotSetUp = new Dictionary<SystemLanguage, string>
    {
        [SystemLanguage.Afrikaans] = "Die kontakbladsy is nog nie opgestel nie.",
        [SystemLanguage.Portuguese] = "A página de contato ainda não foi configurada.",
        [SystemLanguage.Bulgarian] = "Страницата за контакти още не е настроена.",
        [SystemLanguage.ChineseSimplified] = "联系页面尚未设置。",
        [SystemLanguage.Czech] = "Kontaktní stránka zatím není nastavena.",
        [SystemLanguage.Danish] = "Kontaktsiden er ikke sat op endnu.",
        [SystemLanguage.Dutch] = "De contactpagina is nog niet ingesteld.",
        [SystemLanguage.English] = "The contacts page is not set up.",
        [SystemLanguage.Finnish] = "Yhteystietosivua ei ole vielä määritetty.",
        [SystemLanguage.French] = "La page de contact n'est pas encore configurée.",
        [SystemLanguage.German] = "Die Kontaktseite ist noch nicht eingerichtet.",
        [SystemLanguage.Greek] = "Η σελίδα επικοινωνίας δεν έχει ρυθμιστεί ακόμη.",
        [SystemLanguage.Hungarian] = "A kapcsolati oldal még nincs beállítva.",
        [SystemLanguage.Indonesian] = "Halaman kontak belum diatur.",
        [SystemLanguage.Italian] = "La pagina dei contatti non è ancora configurata.",
        [SystemLanguage.Japanese] = "お問い合わせページはまだ設定されていません。",
        [SystemLanguage.Korean] = "연락처 페이지가 아직 설정되지 않았습니다.",
        [SystemLanguage.Norwegian] = "Kontaktsiden er ikke satt opp ennå.",
        [SystemLanguage.Polish] = "Strona kontaktowa nie jest jeszcze skonfigurowana.",
        [SystemLanguage.Romanian] = "Pagina de contact nu este încă configurată.",
        [SystemLanguage.Russian] = "Страница контактов ещё не настроена.",
        [SystemLanguage.Spanish] = "La página de contacto aún no está configurada.",
        [SystemLanguage.Swedish] = "Kontaktsidan är inte inställd ännu.",
        [SystemLanguage.Thai] = "ยังไม่ได้ตั้งค่าหน้าติดต่อ",
        [SystemLanguage.Turkish] = "İletişim sayfası henüz ayarlanmadı.",
        [SystemLanguage.Vietnamese] = "Trang liên hệ chưa được thiết lập.",
    };

    /// <summary>The notice's text in <paramref name="language"/>; English for a language the game has no texts in.</summary>
    public static string Get(IReadOnlyDictionary<SystemLanguage, string> notice, SystemLanguage language)
    {
        ArgumentNullException.ThrowIfNull(notice);
        return notice.TryGetValue(language, out var text) ? text : notice[SystemLanguage.English];
    }
}

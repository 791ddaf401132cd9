/*
 * Keeps the notice's wording in memory, one entry of four strings per language, so filling the
 * popup needs no table or file. RefreshView, in the class's other part, looks up the current
 * language here and copies the entry into the labels.
 */
using Quillfern.Game.Core.Localize;

namespace Quillfern.Game.Core.UpdateNotice;

/// <summary>The notice's own texts, by language.</summary>
public sealed partial class AppUpdateNotifyPopupView
{
    /// <summary>
    /// The parameters are positional and all strings, so an entry with two of them swapped still
    /// compiles and shows the wrong caption.
    /// </summary>
    public sealed record LocalizeText(string Title, string Message, string Update, string NotNow);

    /// <summary>
    /// English must stay in the set: RefreshView falls back to it for a language without an entry,
    /// and with neither present the showing ends as FailedToShow. The indexer form lets a repeated
    /// key silently replace the earlier entry.
    /// </summary>
    static readonly IReadOnlyDictionary<ELanguage, LocalizeText> _textSet = new Dictionary<ELanguage, LocalizeText>
    {
        [ELanguage.English] = new("Notice", "This feature requires an update.", "UPDATE", "Not now"),
        [ELanguage.Japanese] = new("知らせ", "この機能にはアップデートが必要です。", "アップデート", "今じゃない"),
        [ELanguage.Korean] = new("Notice", "이 기능을 사용하려면 업데이트가 필요합니다.", "업데이트", "나중에 하기"),
        [ELanguage.ChineseSimplified] = new("注意", "此功能需要更新。", "更新", "现在不要"),
        [ELanguage.ChineseTraditional] = new("注意", "此功能需要更新。", "更新", "現在不要"),
        [ELanguage.German] = new("Beachten", "Für diese Funktion ist ein Update erforderlich.", "AKTUALISIEREN", "Nicht jetzt"),
        [ELanguage.French] = new("Avis", "Cette fonctionnalité nécessite une mise à jour.", "MISE À JOUR", "Pas maintenant"),
        [ELanguage.Spanish] = new("Aviso", "Esta característica requiere una actualización.", "ACTUALIZAR", "Ahora no"),
        [ELanguage.Thai] = new("สังเกต", "คุณลักษณะนี้ต้องมีการอัปเดต", "อัปเดต", "ไม่ใช่ตอนนี้"),
        [ELanguage.Indonesian] = new("Melihat", "Fitur ini memerlukan pembaruan.", "MEMPERBARUI", "Tidak sekarang"),
        [ELanguage.Portuguese] = new("Perceber", "Este recurso requer uma atualização.", "ATUALIZAR", "Agora não"),
        [ELanguage.Arabic] = new("يلاحظ", "هذه الميزة تتطلب التحديث.", "تحديث", "ليس الآن"),
        [ELanguage.Turkish] = new("Fark etme", "Bu özellik bir güncelleme gerektirir.", "GÜNCELLEME", "Şimdi değil"),
        [ELanguage.Italian] = new("Avviso", "Questa funzionalità richiede un aggiornamento.", "AGGIORNAMENTO", "Non adesso"),
        [ELanguage.Russian] = new("Уведомление", "Эта функция требует обновления.", "ОБНОВЛЯТЬ", "Не сейчас"),
    };
}

/*
 * Keeps the wording of the device side's cards and notices as fixed values, built once when the
 * class is first used. A text goes as a DeviceText to a CardSheet or to DeviceScreen, and the
 * language is chosen only when DeviceText.In is called, so nothing here depends on the player's
 * settings. Each entry lists its strings by position: English, simplified Chinese, traditional
 * Chinese, Japanese, German, Russian, French, Korean, Italian, Spanish. Since they all have the
 * same type, two swapped strings still compile and show up only as the wrong language.
 */
namespace Tallowmere.Device;

/// <summary>The device side's own wording.</summary>
internal static class DeviceTexts
{
    public static readonly DeviceText RewardVideo = new(
        "Reward video", "奖励视频", "獎勵影片", "報酬動画", "Bonusvideo", "Видео за награду",
        "Vidéo bonus", "보상 영상", "Video premio", "Vídeo con premio");

    public static readonly DeviceText RewardVideoHint = new(
        "Watch to the end to get your reward.", "看完即可获得奖励。", "看完即可獲得獎勵。",
        "最後まで見ると報酬がもらえます。", "Schau bis zum Ende, um deine Belohnung zu bekommen.",
        "Досмотрите до конца, чтобы получить награду.",
        "Regarde jusqu'au bout pour avoir ta récompense.", "끝까지 보면 보상을 받아요.",
        "Guarda fino alla fine per avere il premio.", "Míralo hasta el final para conseguir tu premio.");

    /// <summary>
    /// Some languages share a wording here, as Italian and Spanish do. Each still needs its own
    /// argument, because the record has no default for a language left out.
    /// </summary>
    public static readonly DeviceText AdBreak = new(
        "Short break", "休息一下", "休息一下", "ひと休み", "Kurze Pause", "Перерыв", "Petite pause",
        "잠깐 휴식", "Breve pausa", "Breve pausa");

    public static readonly DeviceText AdBreakHint = new(
        "The game goes on in a moment.", "游戏马上继续。", "遊戲馬上繼續。",
        "まもなくゲームに戻ります。", "Gleich geht es weiter.", "Игра сейчас продолжится.",
        "Le jeu reprend dans un instant.", "곧 게임이 이어져요.", "Il gioco riprende tra un attimo.",
        "El juego sigue en un momento.");

    public static readonly DeviceText StandInAd = new(
        "This card stands in for an advertisement.", "此卡片用于代替广告。", "此卡片用於代替廣告。",
        "このカードは広告の代わりです。", "Diese Karte steht für eine Werbung.",
        "Эта карточка заменяет рекламу.", "Cette carte remplace une publicité.",
        "이 카드는 광고를 대신합니다.", "Questa scheda sostituisce una pubblicità.",
        "Esta tarjeta sustituye a un anuncio.");

    public static readonly DeviceText Banner = new(
        "Room for an advertisement", "广告位", "廣告版位", "広告スペース", "Platz für Werbung",
        "Место для рекламы", "Espace publicitaire", "광고 영역", "Spazio pubblicitario",
        "Espacio publicitario");

    public static readonly DeviceText NoAdNetwork = new(
        "No advertising network is connected.", "未连接任何广告网络。", "未連接任何廣告網路。",
        "広告ネットワークには接続していません。", "Es ist kein Werbenetzwerk verbunden.",
        "Рекламная сеть не подключена.", "Aucune régie publicitaire n'est connectée.",
        "연결된 광고 네트워크가 없습니다.", "Nessuna rete pubblicitaria è collegata.",
        "No hay ninguna red publicitaria conectada.");

    /// <summary>
    /// The address goes in at {0}, so this text has to pass through string.Format, as
    /// DeviceScreen.Notice does with its values. The place may stand anywhere: the Japanese and
    /// Korean sentences have it before their last words. A translation that lost it would drop the
    /// address without an error.
    /// </summary>
    public static readonly DeviceText NoMail = new(
        "No mail program is set up. Write to us at {0}", "未设置邮件程序。请写信至 {0}", "未設定郵件程式。請寫信至 {0}",
        "メールアプリがありません。{0} までお便りください", "Kein Mailprogramm eingerichtet. Schreib uns an {0}",
        "Почтовая программа не настроена. Пишите нам: {0}", "Aucune messagerie n'est configurée. Écris-nous à {0}",
        "메일 앱이 없어요. {0}(으)로 보내 주세요", "Nessun programma di posta configurato. Scrivici a {0}",
        "No hay programa de correo. Escríbenos a {0}");

    /// <summary>
    /// This text has no places to fill. DeviceScreen.Notice formats even such a text, so a literal
    /// brace in a wording shown that way would have to be doubled.
    /// </summary>
    public static readonly DeviceText NoRating = new(
        "Thank you! This version has no store page to rate.", "谢谢！此版本没有可评分的商店页面。",
        "謝謝！此版本沒有可評分的商店頁面。",
        "ありがとう！このバージョンには評価ページがありません。",
        "Danke! Diese Version hat keine Seite zum Bewerten.",
        "Спасибо! У этой версии нет страницы для оценок.",
        "Merci ! Cette version n'a pas de page à noter.", "고마워요! 이 버전에는 평가 페이지가 없어요.",
        "Grazie! Questa versione non ha una pagina da valutare.", "¡Gracias! Esta versión no tiene página para valorar.");

    /// <summary>
    /// Title of PurchaseCard, whose sheet also shows the price.
    /// </summary>
    public static readonly DeviceText Purchase = new(
        "Pretend purchase", "模拟购买", "模擬購買", "おためし購入", "Testkauf",
        "Пробная покупка", "Achat fictif", "모의 구매", "Acquisto simulato", "Compra simulada");

    /// <summary>
    /// The promise holds because LocalStore.Complete only records an order id and sends the game
    /// its messages.
    /// </summary>
    public static readonly DeviceText NoCharge = new(
        "No money is charged. Confirm, and the goods are yours.",
        "不会收取任何费用。确认后即可获得商品。",
        "不會收取任何費用。確認後即可獲得商品。",
        "料金はかかりません。確定すると商品を受け取れます。",
        "Es wird kein Geld abgebucht. Bestätige, und die Ware gehört dir.",
        "Деньги не списываются. Подтвердите — и покупка ваша.",
        "Aucun paiement n'est prélevé. Confirme, et c'est à toi.",
        "요금이 청구되지 않아요. 확인하면 상품을 받아요.",
        "Non viene addebitato nulla. Conferma ed è tutto tuo.", "No se cobra nada. Confirma y será todo tuyo.");

    /// <summary>
    /// Only PurchaseCard's green button uses this; LoginCard labels its own with LogIn.
    /// </summary>
    public static readonly DeviceText Confirm = new(
        "Confirm", "确认", "確認", "確定", "Bestätigen", "Принять", "Confirmer", "확인", "Conferma",
        "Confirmar");

    /// <summary>
    /// Shared by the red buttons of LoginCard and PurchaseCard, so a new wording changes both and
    /// has to fit both.
    /// </summary>
    public static readonly DeviceText Cancel = new(
        "Cancel", "取消", "取消", "キャンセル", "Abbrechen", "Отмена", "Annuler", "취소", "Annulla",
        "Cancelar");

    /// <summary>
    /// Serves LoginCard twice, as the sheet's title and on its green button, so it must read well
    /// as a heading and as a command.
    /// </summary>
    public static readonly DeviceText LogIn = new(
        "Log in", "登录", "登入", "ログイン", "Anmelden", "Войти", "Connexion", "로그인", "Accedi", "Entrar");

    /// <summary>
    /// The warning is literal: AccountKey computes the account id from these two inputs and
    /// LocalLogin keeps neither, so a forgotten passphrase cannot be looked up or reset here.
    /// </summary>
    public static readonly DeviceText LogInHint = new(
        "Pick a name and a passphrase. Together they are the only key to your save, so keep them safe.",
        "请设定名字和口令。二者是存档的唯一钥匙，请妥善保管。",
        "請設定名字和通關密語。兩者是存檔的唯一鑰匙，請妥善保管。",
        "名前と合言葉を決めてください。セーブデータを開く唯一の鍵なので大切に。",
        "Wähle Namen und Passphrase. Zusammen sind sie der einzige Schlüssel zu deinem Spielstand. Merk sie dir gut.",
        "Выберите имя и парольную фразу. Это единственный ключ к вашему прогрессу — берегите его.",
        "Choisis un nom et une phrase secrète. Ils sont la seule clé de ta sauvegarde : garde-les bien.",
        "이름과 암호를 정하세요. 저장 데이터를 여는 유일한 열쇠이니 잘 보관하세요.",
        "Scegli un nome e una frase segreta. Sono l'unica chiave dei tuoi progressi: conservali bene.",
        "Elige un nombre y una frase secreta. Son la única llave de tu partida: guárdalos bien.");

    /// <summary>
    /// The 8 is written out in each language and must change together with
    /// AccountKey.MinPassphraseLength, which LoginCard checks. The rule stands on the card from the
    /// start and turns to the alarm colour when an entry breaks it.
    /// </summary>
    public static readonly DeviceText LogInRule = new(
        "A name, and a passphrase of 8 or more characters.", "需要名字和至少 8 个字符的口令。",
        "需要名字和至少 8 個字元的通關密語。", "名前と8文字以上の合言葉が必要です。",
        "Ein Name und eine Passphrase ab 8 Zeichen.", "Нужны имя и фраза не короче 8 знаков.",
        "Un nom et une phrase d'au moins 8 caractères.", "이름과 8자 이상의 암호가 필요해요.",
        "Un nome e una frase di almeno 8 caratteri.", "Un nombre y una frase de 8 caracteres o más.");

    public static readonly DeviceText Name = new(
        "Name", "名字", "名字", "名前", "Name", "Имя", "Nom", "이름", "Nome", "Nombre");

    /// <summary>
    /// Labels the field that LoginCard opens as secret.
    /// </summary>
    public static readonly DeviceText Passphrase = new(
        "Passphrase", "口令", "通關密語", "合言葉", "Passphrase", "Парольная фраза",
        "Phrase secrète", "암호", "Frase segreta", "Frase secreta");
}

/*
 * Turns the exception that ends the game into one message in the player's language, without going
 * through Phrase.Key or the text table. Explain first checks for a StartupException: PhraseOf
 * picks the phrase for its reason, In picks the language, and the path of the exception then fills
 * {0}. Other exceptions get the general text, without any detail of the failure. Both choices have
 * a default, so an unlisted reason or language still yields a message.
 */
using System.Globalization;

namespace Ironbell.Content.Texts;

/// <summary>Why the game has to end. These are read from here, because the text table may be the very thing that is broken.</summary>
public static class RefusalTexts
{
    /// <summary>
    /// {0} takes the path from the exception, as in the other phrases that PhraseOf returns. These
    /// texts are format strings, so a literal brace added to one would have to be doubled. Braces
    /// inside a path do no harm, because the path is an argument.
    /// </summary>
    private static readonly Phrase BrokenResource = new(500210,
        "The game's resource \"{0}\" is broken. Please install the game again; your save is untouched.",
        "游戏资源“{0}”已损坏，请重新安装游戏。存档不受影响。",
        "遊戲資源「{0}」已損毀，請重新安裝遊戲。存檔不受影響。",
        "ゲームのデータ「{0}」が壊れています。ゲームを再インストールしてください。セーブデータは無事です。");

    private static readonly Phrase FolderInUse = new(500211,
        "Another game is already running with the data folder \"{0}\".",
        "已有另一个游戏正在使用数据文件夹“{0}”。",
        "已有另一個遊戲正在使用資料夾「{0}」。",
        "データフォルダー「{0}」は、起動中の別のゲームが使用しています。");

    private static readonly Phrase FolderUnusable = new(500212,
        "The data folder \"{0}\" cannot be used. Check that it can be written to.",
        "无法使用数据文件夹“{0}”，请检查写入权限。",
        "無法使用資料夾「{0}」，請檢查寫入權限。",
        "データフォルダー「{0}」を使用できません。書き込み権限をご確認ください。");

    private static readonly Phrase SaveUnopenable = new(500213,
        "The saved file \"{0}\" cannot be opened. Check that it can be read and that no other program is using it.",
        "无法打开存档“{0}”，请检查读取权限，并确认没有其他程序正在使用它。",
        "無法開啟存檔「{0}」，請檢查讀取權限，並確認沒有其他程式正在使用它。",
        "セーブデータ「{0}」を開けません。読み取り権限と、ほかのプログラムが使用していないかをご確認ください。");

    private static readonly Phrase FileInTheWay = new(500215,
        "Something other than an ordinary file stands at \"{0}\" and cannot be moved aside. Move it out of the data folder and start the game again.",
        "“{0}”不是普通文件，而且无法移开。请将它移出数据文件夹，然后重新启动游戏。",
        "「{0}」不是一般檔案，而且無法移開。請將它移出資料夾，然後重新啟動遊戲。",
        "「{0}」は通常のファイルではなく、移動もできません。データフォルダーの外へ移してから、ゲームを起動し直してください。");

    /// <summary>
    /// Returned without formatting, so a {0} added here would reach the player as it is. It is the
    /// one phrase that PhraseOf does not return.
    /// </summary>
    private static readonly Phrase Stopped = new(500214,
        "The game had to stop. The log in the data folder tells more.",
        "游戏不得不退出，详情请查看数据文件夹中的日志。",
        "遊戲不得不結束，詳情請查看資料夾中的記錄檔。",
        "ゲームを終了しなければなりません。詳しくはデータフォルダーのログをご覧ください。");

    /// <summary>What the player is told of the failure that ends the game.</summary>
    public static string Explain(Exception failure, DeviceLanguage language) => failure is StartupException refusal
        ? string.Format(CultureInfo.InvariantCulture, PhraseOf(refusal.Reason).In(language), refusal.Path)
        : Stopped.In(language);

    /// <summary>
    /// A reason without an arm of its own falls to BrokenResource, which tells the player to
    /// install the game again. A new Refusal with another cause therefore needs its own arm and
    /// phrase.
    /// </summary>
    private static Phrase PhraseOf(Refusal reason) => reason switch
    {
        Refusal.FolderInUse => FolderInUse,
        Refusal.FolderUnusable => FolderUnusable,
        Refusal.SaveUnopenable => SaveUnopenable,
        Refusal.FileInTheWay => FileInTheWay,
        _ => BrokenResource,
    };

    /// <summary>
    /// Must run before the formatting, as it yields the template. A language other than the three
    /// listed gets English.
    /// </summary>
    private static string In(this Phrase phrase, DeviceLanguage language) => language switch
    {
        DeviceLanguage.SimplifiedChinese => phrase.Cn,
        DeviceLanguage.TraditionalChinese => phrase.Tw,
        DeviceLanguage.Japanese => phrase.Jp,
        _ => phrase.En,
    };
}

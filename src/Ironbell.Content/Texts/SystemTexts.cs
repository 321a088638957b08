/*
 * Gathers the short units of time and the notices about saved data, each with an id and four
 * wordings. In the notices {0} stands for the data concerned and has to appear in every language,
 * though its place in the sentence differs.
 */
namespace Ironbell.Content.Texts;

/// <summary>The units of time, and what the player is told about saved data.</summary>
public static class SystemTexts
{
    /// <summary>
    /// The units hold no number and no space, so the code that shows a time has to join them to its
    /// figures.
    /// </summary>
    public static readonly Phrase Hour = new(10, "h", "小时", "小時", "時間");
    public static readonly Phrase Minute = new(11, "m", "分", "分", "分");
    public static readonly Phrase Second = new(12, "s", "秒", "秒", "秒");

    public static readonly Phrase SaveRecovered = new(500200,
        "{0} was damaged, so the copy saved before it has been loaded.",
        "{0} 已损坏，已为你载入上一份存档。",
        "{0} 已損毀，已為你載入上一份存檔。",
        "{0} が壊れていたため、ひとつ前のデータを読み込みました。");

    /// <summary>
    /// Differs from SaveRecovered only in the cause: the data was not there, rather than there and
    /// damaged.
    /// </summary>
    public static readonly Phrase SaveMissing = new(500203,
        "{0} was missing, so the copy saved before it has been loaded.",
        "找不到 {0}，已为你载入上一份存档。",
        "找不到 {0}，已為你載入上一份存檔。",
        "{0} が見つからなかったため、ひとつ前のデータを読み込みました。");

    public static readonly Phrase SaveLost = new(500201,
        "No copy of {0} could be read, so it starts anew. The damaged file is kept in the data folder.",
        "{0} 及其备份均无法读取，只能重新开始。损坏的文件仍保留在数据文件夹中。",
        "{0} 及其備份皆無法讀取，只能重新開始。損毀的檔案仍保留在資料夾中。",
        "{0} とその予備を読み込めなかったため、最初から始めます。壊れたファイルはデータフォルダーに残してあります。");

    public static readonly Phrase SaveNotWritten = new(500202,
        "{0} could not be saved. Check that the disk has space and the data folder can be written to; the game will try again.",
        "无法保存 {0}。请检查磁盘空间和数据文件夹的写入权限，游戏稍后会重试。",
        "無法儲存 {0}。請檢查磁碟空間和資料夾的寫入權限，遊戲稍後會重試。",
        "{0} を保存できませんでした。ディスクの空きとデータフォルダーの書き込み権限をご確認ください。あとで再試行します。");

    /// <summary>
    /// The promise made here is kept by FrameLoop.Play: it turns down the first close that would
    /// lose play and holds a notice, and ends the game at the next close, saved or not. Change the
    /// two together.
    /// </summary>
    public static readonly Phrase NotSavedOnClosing = new(500204,
        "{0} could not be saved, so the game stays open. Free some space on the disk and check that the data folder can be written to, then close the window again to save. If it still cannot be saved, the game closes without it.",
        "无法保存 {0}，因此游戏暂不关闭。请清理磁盘空间并检查数据文件夹的写入权限，然后再次关闭窗口以保存。若仍无法保存，游戏将不保存而直接关闭。",
        "無法儲存 {0}，因此遊戲暫不關閉。請清出磁碟空間並檢查資料夾的寫入權限，然後再次關閉視窗以儲存。若仍無法儲存，遊戲將不儲存而直接關閉。",
        "{0} を保存できなかったため、ゲームを開いたままにしています。ディスクの空きを増やし、データフォルダーの書き込み権限をご確認のうえ、もう一度ウィンドウを閉じると保存します。それでも保存できない場合は、保存せずに終了します。");
}

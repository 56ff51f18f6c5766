using Keb.Platform.Core;
using Keb.Platform.Storage;

namespace Keb.Game.Shell.Storage;

/// <summary>What the player is told about their saved data.</summary>
public enum StorageNoticeKind
{
    /// <summary>Nothing of this session will be kept: the data folder or a file in it cannot be written.</summary>
    NotSaving,

    /// <summary>The saved progress was damaged; its last good copy was loaded.</summary>
    ProgressRestored,

    /// <summary>The saved progress was damaged and set aside, with no good copy: a fresh start.</summary>
    ProgressSetAside,

    /// <summary>The settings file (options and mini-game progress) was damaged or gone; its last good copy was used.</summary>
    SettingsRestored,

    /// <summary>The settings file was damaged and set aside, with no good copy: only what could be read was kept.</summary>
    SettingsSetAside,
}

/// <summary>
/// The notices about saved data waiting to be shown, each at most once a session. A store that stops
/// saving (or fails a save) raises <see cref="StorageNoticeKind.NotSaving"/> by itself, a store found
/// damaged one of the settings notices.
/// </summary>
public sealed class StorageNotices : WorldSystem
{
    private readonly HashSet<StorageNoticeKind> raised = [];
    private readonly Queue<StorageNoticeKind> waiting = new();

    public bool WasRaised(StorageNoticeKind kind) => raised.Contains(kind);

    /// <summary>Queues the notice unless it was raised before this session.</summary>
    public void Raise(StorageNoticeKind kind)
    {
        if (raised.Add(kind))
        {
            waiting.Enqueue(kind);
        }
    }

    public bool TryTake(out StorageNoticeKind kind) => waiting.TryDequeue(out kind);

    public static string Text(StorageNoticeKind kind, TextLanguage language) => (kind, language) switch
    {
        (StorageNoticeKind.NotSaving, TextLanguage.SimplifiedChinese) => "无法写入存档文件夹：本次的游戏进度不会被保存。",
        (StorageNoticeKind.NotSaving, TextLanguage.TraditionalChinese) => "無法寫入存檔資料夾：本次的遊戲進度不會被儲存。",
        (StorageNoticeKind.NotSaving, _) => "The game cannot save in its data folder: progress made now will not be kept.",
        (StorageNoticeKind.ProgressRestored, TextLanguage.SimplifiedChinese) => "存档已损坏，已载入上一份完好的存档。",
        (StorageNoticeKind.ProgressRestored, TextLanguage.TraditionalChinese) => "存檔已損壞，已載入上一份完好的存檔。",
        (StorageNoticeKind.ProgressRestored, _) => "Your saved progress was damaged; its last good copy was loaded.",
        (StorageNoticeKind.ProgressSetAside, TextLanguage.SimplifiedChinese) => "存档已损坏，已另存一旁；游戏从头开始。",
        (StorageNoticeKind.ProgressSetAside, TextLanguage.TraditionalChinese) => "存檔已損壞，已另存一旁；遊戲從頭開始。",
        (StorageNoticeKind.ProgressSetAside, _) => "Your saved progress was damaged and has been set aside; the game starts afresh.",
        (StorageNoticeKind.SettingsRestored, TextLanguage.SimplifiedChinese) => "设置文件已损坏，已用上一份完好的副本补全。",
        (StorageNoticeKind.SettingsRestored, TextLanguage.TraditionalChinese) => "設定檔已損壞，已用上一份完好的副本補全。",
        (StorageNoticeKind.SettingsRestored, _) => "Your settings file was damaged; its last good copy filled in what was lost.",
        (StorageNoticeKind.SettingsSetAside, TextLanguage.SimplifiedChinese) => "设置文件已损坏，已另存一旁；能读出的内容已保留。",
        (StorageNoticeKind.SettingsSetAside, TextLanguage.TraditionalChinese) => "設定檔已損壞，已另存一旁；能讀出的內容已保留。",
        _ => "Your settings file was damaged and set aside; all that could be read was kept.",
    };

    protected override void AfterFrame()
    {
        var store = World.Store;
        if (store.SavingOff is not null || store.LastSaveFailure is not null)
        {
            Raise(StorageNoticeKind.NotSaving);
        }
        if (store.Opening != StoreOpening.Whole)
        {
            Raise(store.Opening == StoreOpening.Restored ? StorageNoticeKind.SettingsRestored : StorageNoticeKind.SettingsSetAside);
        }
    }
}

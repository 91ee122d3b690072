namespace PillDuel.Content;

/// <summary>What the screens say.</summary>
internal static class Texts
{
    public const string Title = "药丸对决";
    public const string Rules =
        "两名病人轮流吞下药丸。\n致命药丸会夺走一颗心，耐受力归零也会。\n先失去所有心的人出局。";
    public const string Start = "开始";
    public const string Pause = "暂停";
    public const string Continue = "继续";
    public const string Close = "关闭";
    public const string Loading = "加载中…";
    public const string Offline = "离线模式";
    public const string Privacy = "隐私政策";
    public const string PrivacyNotice = "本游戏不收集、不保存、不发送任何个人信息。";
    public const string CustomerService = "联系客服";
    public const string CustomerServiceNotice = "本游戏完全离线运行，没有在线客服，也不会发送任何消息。";
    public const string ClearData = "清除数据";
    public const string ClearDataNotice = "本游戏没有账号，也没有保存任何数据，无需清除。";
    public const string RestYourEyes = "请让眼睛休息一下。";
    public const string ClosingNote = "试验结束。\n感谢您的参与。";
}

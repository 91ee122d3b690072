/*
 * Keeps the on-screen wording as constants, and lists it through All, which reads the public
 * static fields by reflection. A new public constant therefore joins the list by itself. Each such
 * field must be a const string: a static readonly field has no raw constant value and would make
 * All throw.
 */
using System.Reflection;

namespace PillDuel.Content;

/// <summary>What the screens say. Typed texts break their own lines, so that nothing moves as they grow.</summary>
internal static class Texts
{
    /// <summary>
    /// Also forms the start of the product name in PillDuelGame. All doesn't sort, so keep this
    /// declared first.
    /// </summary>
    public const string Title = "药丸对决";
    public const string Brand = "PILL DUEL";
    public const string Facility = "QUELLMARK FACILITY";
    public const string Loading = "加载中…";
    public const string Offline = "离线模式";

    /// <summary>
    /// These four lines tell the player the rules: turns, one deadly pill per bottle, a heart lost
    /// when tolerance runs out, and items. They are only text, so a change to the rules must be
    /// repeated here.
    /// </summary>
    public const string RuleOfTurns = "两位病人，轮流服药。";
    public const string RuleOfKillers = "每瓶都有一颗致命药，吞下就失去一颗心。";
    public const string RuleOfTolerance = "耐受力耗尽，同样失去一颗心。";
    public const string RuleOfHearts = "善用道具，活到最后。";

    public const string Start = "开始";
    public const string Pause = "暂停";
    public const string Continue = "继续";
    public const string Close = "关闭";

    public const string Privacy = "隐私政策";
    /// <summary>
    /// This and the notices below promise that nothing is collected, stored or sent, and that there
    /// are no accounts. Saving data or going online would make them untrue.
    /// </summary>
    public const string PrivacyNotice = "本游戏不收集、不保存、\n也不发送任何个人信息。";
    public const string CustomerService = "联系客服";
    public const string CustomerServiceNotice = "本游戏完全离线运行，没有在线客服，\n也不会发送任何消息。";
    public const string ClearData = "清除数据";
    public const string ClearDataNotice = "本游戏没有账号，也没有保存任何数据，\n因此无需清除。";
    public const string EyeCare = "护眼提示";
    public const string EyeCareNotice = "请看看远处，\n让眼睛休息一下。";

    public const string OpenBottles = "打开药瓶";
    public const string TakePill = "轮到你服药";
    /// <summary>
    /// This prompt and the next two ask for the target of an item: a pill to test, a pill to smash,
    /// an item to copy.
    /// </summary>
    public const string ChoosePillToTest = "选择要检测的药丸";
    public const string ChoosePillToSmash = "选择要砸碎的药丸";
    public const string ChooseItemToCopy = "选择要复制的道具";
    public const string ChooseItems = "挑选道具";
    public const string OpponentsTurn = "轮到对手";
    public const string Wait = "请稍候";

    public const string DrugTest = "药检仪";
    public const string Hammer = "锤子";
    public const string Skip = "跳过";
    public const string Vaccine = "疫苗";
    public const string CopyCat = "复制猫";

    /// <summary>The characters of the headings that the rules give the pop-up.</summary>
    public const string PopUpHeadings = "此容器包含这颗药丸是";

    /// <summary>What the rules say of a pill that the player has tested.</summary>
    public const string Deadly = "危险";

    /// <inheritdoc cref="Deadly"/>
    public const string Safe = "安全";

    public const string Paused = "试验暂停";
    public const string RestartKey = "重新开始";
    public const string QuitKey = "退出游戏";

    public const string Report = "试验报告";
    public const string ClosingNote = "本次试验到此结束。\n一位病人出院了，另一位没有。\n感谢配合，请把椅子放回原处。";
    public const string Filed = "已归档";

    /// <summary>Every text above, the title's first.</summary>
    public static IEnumerable<string> All =>
        typeof(Texts)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(text => (string)text.GetRawConstantValue()!);
}

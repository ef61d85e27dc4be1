namespace Vexmoor.Game.Online;

/// <summary>The hub's rename panel.</summary>
public sealed class SheZhiNiCheng_01(XianShiNiCheng xianShiNiCheng, XuanZeGuanKa hub) : NameForm
{
    /// <summary>Chooses an avatar; the header shows it after its next set-up.</summary>
    public void XuanZeTouXiang(int ID) => ChooseAvatar(ID);

    protected override bool TrySetName(string name) => PlayerData.GetInstance().SetXianShiName(name);

    protected override void Refuse(string reason) => Prompts.SetCuoWuTiShi(reason);

    protected override void OnNamed()
    {
        Prompts.SetTiShi("昵称修改成功！");
        xianShiNiCheng.SetNiCheng();
        hub.OpenCloseUI(xianShiNiCheng.niChengUI);
    }
}

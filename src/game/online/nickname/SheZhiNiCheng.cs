/*
 * Ties the name form to the first screen: a refusal plays its tip without delay, and an accepted
 * name returns to NextChangJing, which checks PlayerName again before loading the title.
 */
namespace Vexmoor.Game.Online;

/// <summary>The first screen's nickname panel.</summary>
public sealed class SheZhiNiCheng(ChuangJianPlayer chuangJian) : NameForm
{
    /// <summary>Chooses an avatar.</summary>
    public void SetXingBie(int x) => ChooseAvatar(x);

    protected override bool TrySetName(string name) => PlayerData.GetInstance().SetPlayerName(name);

    protected override void Refuse(string reason) => chuangJian.SetTiShi_01(reason, 0);

    protected override void OnNamed() => chuangJian.NextChangJing();
}

namespace Vexmoor.Game.Online;

/// <summary>Uploads a typed save text under a typed account. No scene places it.</summary>
public sealed class MianZhuCeBF : Component
{
    /// <summary>The fields for the account, the password and the save text.</summary>
    internal TextField[] ShuRuKuang = new TextField[3];

    public void ShangChuan() => StartTask(ShuJuDate.Instance.ShangChuanDate_PT(
        ShuJuDate.NoAccountBackupPage, ShuRuKuang[0].Text, ShuRuKuang[1].Text, ShuRuKuang[2].Text));
}

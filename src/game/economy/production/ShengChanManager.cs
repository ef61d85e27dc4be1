/*
 * Shows the workplace chosen by shengChanID and passes level-ups, hiring and dismissals on to
 * Building. Each action ends in SetText, which redraws the figures and, through SetWuZi, renews
 * what CanPay answers.
 */
namespace Vexmoor.Game.Economy;

/// <summary>The older panel of the lumber yard or the mine. No scene places it.</summary>
public sealed class ShengChanManager : BuildingPanel
{
    /// <summary>1 the lumber yard, 2 the mine.</summary>
    public int shengChanID;

    /// <summary>The buttons are disabled up to and including this highest stage.</summary>
    public int jieSuoTiaoJian;

    internal Label shengChanLevel = null!, shengChanChanNeng = null!, shengChanKuCun_Max = null!;
    internal Label shengChanYuanGong_Max = null!, shengChanYuanGong = null!, liXianCangKuText = null!;
    internal Button shengChanButton = null!;
    internal Button? diTuButton;

    private protected override Building Building => new(shengChanID);

    public void LeveUpShengChan()
    {
        // CanPay reflects the last redraw; when it is false, the model is not asked at all.
        if (CanPay)
            Building.LevelUp();
        else
            Prompts.SetCuoWuTiShi("物资不足!!");
        SetText();
    }

    public void AddYuanGong(int a)
    {
        Building.Hire(a);
        SetText();
    }

    public void RemoveYuanGong(int a)
    {
        Building.Dismiss(a);
        SetText();
    }

    public override void SetText()
    {
        shengChanLevel.Text = $"等级:{Building.Level}";
        shengChanChanNeng.Text = Building.RateText;
        shengChanKuCun_Max.Text = $"库存:{Building.Store}";
        liXianCangKuText.Text = Building.OfflineText;
        shengChanYuanGong.Text = $"{Building.Workers}/{Building.Level}";
        // Level is the housing limit, so 3 workers at level 5 read 3/5.
        shengChanYuanGong_Max.Text = "员工:" + shengChanYuanGong.Text;
        SetWuZi();
    }

    protected override void OnStart()
    {
        // With a limit of 10, stage 10 leaves the button disabled and stage 11 enables it.
        shengChanButton.Interactable = PlayerDataModel.guanKaLevel > jieSuoTiaoJian;
        // The map button is optional, and without one the assignment is skipped.
        diTuButton?.Interactable = shengChanButton.Interactable;
    }
}

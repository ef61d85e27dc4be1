/*
 * Shows the tower that Manager holds and passes the player's touch on to it. OpenUI sets the time
 * scale to zero and fills in the texts; both buttons end in GuanBiTa.
 */
namespace Vexmoor.Game.Cave;

/// <summary>The prompt before a tower is touched.</summary>
public sealed class MSK_ZengYiTaUI : CaveComponent
{
    internal Label taiTouText = null!, neiRongText = null!;
    internal Image crystal = null!;
    private MSK_ZengYiTa? tower;

    public void OpenUI()
    {
        Time.Scale = 0;
        SetWenBen();
    }

    public void SetWenBen()
    {
        tower = Manager.ZengYiTa;
        // With no tower the switch sees null, which matches no named kind and takes the last arm.
        var (title, boost) = tower?.TaLeiXing switch
        {
            ZengYiTaEnum.liLiang => ("红色水晶之塔", "【攻击力强化】"),
            ZengYiTaEnum.minJie => ("黄色水晶之塔", "【攻击速度强化】"),
            ZengYiTaEnum.shouHu => ("蓝色水晶之塔", "【防御力强化】"),
            _ => ("没有水晶的塔", "【无强化】"),
        };
        taiTouText.Text = title;
        neiRongText.Text = "你发现了一座神秘的塔，上面写满了古代文字，触摸它会获得一段时间的水晶祝福："
            + boost + "注意：同一时间只能激活一种增益效果！";
        crystal.Sprite = tower?.shuiJingImage.Sprite;
    }

    /// <summary>Touches the tower.</summary>
    public void ChuMoTa()
    {
        // A tower already used returns at once from OpenZengYiTa, so touching it again only closes
        // the prompt.
        tower?.OpenZengYiTa();
        GuanBiTa();
    }

    /// <summary>Closes the prompt; an untouched tower stays usable.</summary>
    public void GuanBiTa() => MoShiKuUIXianShi.Instens.CloseUI(Node);
}

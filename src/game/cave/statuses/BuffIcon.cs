namespace Vexmoor.Game.Cave;

/// <summary>A status's icon, whose timer ends the status.</summary>
public class BuffIcon : CaveComponent
{
    internal Buff buffLeiXing;

    /// <summary>The duration in seconds; 0 for no limit.</summary>
    internal float buffTimeMax;

    /// <summary>The cover that shrinks as the status runs out.</summary>
    internal Image buffZheZhao = null!;

    private Node? zhongBuffDuiXiang;
    private float buffTime;

    protected bool isStart;

    /// <summary>Null on the party's bar.</summary>
    protected IBuffCarrier? Carrier => zhongBuffDuiXiang?.FindComponent<IBuffCarrier>();

    /// <summary>Starts, or starts afresh, for a carrier.</summary>
    public virtual void SetBuffIcon(Node duiXiang)
    {
        zhongBuffDuiXiang = duiXiang;
        Node.Tag = duiXiang.Tag;
        SetQuanJuBuffIcon();
    }

    public virtual void SetBuffIcon() => SetQuanJuBuffIcon();

    /// <summary>Ends the status on its carrier and hides the icon.</summary>
    public virtual void BuffOver()
    {
        Carrier?.ZhongBuff(buffLeiXing, false);
        QuanJuBuffOver();
    }

    /// <summary>Restarts the timer.</summary>
    public void SetQuanJuBuffIcon() => (isStart, buffTime) = (true, 0);

    /// <summary>Stops the timer and hides the icon.</summary>
    public void QuanJuBuffOver()
    {
        isStart = false;
        Node.Hide();
    }

    protected override void OnUpdate()
    {
        if (!isStart)
        {
            buffTime = 0;
            return;
        }

        if (buffTimeMax == 0)
        {
            buffZheZhao.Fill = 0;
            return;
        }

        buffTime += Time.Delta;
        buffZheZhao.Fill = 1 - buffTime / buffTimeMax;
        if (buffTime >= buffTimeMax)
            BuffOver();
    }
}

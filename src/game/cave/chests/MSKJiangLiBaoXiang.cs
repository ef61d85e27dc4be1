namespace Vexmoor.Game.Cave;

/// <summary>A reward chest without behaviour. The floor uses <see cref="MSK_JLBaoXiang"/>.</summary>
public sealed class MSKJiangLiBaoXiang : Component
{
    public bool isOpen;
    public BaoXiangJiangLi[] baoXiangJiangLi = [];

    public void SetBaoXiang() { }
}

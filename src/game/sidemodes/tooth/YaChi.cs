namespace Vexmoor.Game.SideModes;

/// <summary>One of the monster's teeth.</summary>
public sealed class YaChi : Component
{
    public int yaChiID;

    internal BaYaManager baYaManager = null!;

    private Animator dongHua = null!;
    private Button myButton = null!;

    /// <summary>Asks to pull this tooth.</summary>
    public void BaYa() => baYaManager.XuanZeYaChi(this);

    /// <summary>Plays the pull, after which the tooth takes no more taps.</summary>
    public void BaYaDongHua()
    {
        myButton.Interactable = false;
        dongHua.Trigger("BaYa");
    }

    protected override void OnStart()
    {
        dongHua = Node.Component<Animator>();
        myButton = (Button)Node;
        myButton.Clicked += BaYa;
    }
}

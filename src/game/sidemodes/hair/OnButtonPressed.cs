namespace Vexmoor.Game.SideModes;

/// <summary>The pointer's hold on one hair.</summary>
public sealed class OnButtonPressed : Component
{
    public bool isDown;

    /// <summary>The pointer left the hair during this press.</summary>
    public bool isExit;

    /// <summary>A step was completed during this press.</summary>
    public bool isBaDuan;

    public float lastIsDownTime;

    internal TouFaClass touFaClass = null!;

    public void OnPointerDown()
    {
        if (!TouManager.Instens.IsStart)
            return;
        (isBaDuan, isDown, isExit) = (false, true, false);
        lastIsDownTime = (float)Time.Elapsed;
        Log.Info("按下");
        touFaClass.BaTouFa();
        TouManager.Instens.BaTouFa();
    }

    public void OnPointerUp()
    {
        Log.Info("抬起");

        // A snapped hair stays held, until it is out or the pointer leaves it.
        if (isExit || isBaDuan)
            return;
        touFaClass.SongKai();
        TouManager.Instens.BaDuan();
        isDown = false;
    }

    public void OnPointerExit()
    {
        if (isDown)
        {
            touFaClass.SongKai();
            TouManager.Instens.SongKai();
        }
        (isDown, isExit) = (false, true);
        Log.Info("离开");
    }

    protected override void OnStart()
    {
        Node.Pointer.Pressed += OnPointerDown;
        Node.Pointer.Released += OnPointerUp;
        Node.Pointer.Exited += OnPointerExit;
    }
}

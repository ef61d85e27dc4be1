namespace Vexmoor.Game.Core.DevScripts;

/// <summary>Handlers for buttons that try out the adverts.</summary>
public sealed class CeShi : Component
{
    public void JiaZai() => ADSManager.Instance.LoadAD();

    public void PlayAD() => ADSManager.Instance.ShowAD();
}

using System.Text;

namespace Vexmoor.Game.Core;

/// <summary>Lists the device's particulars. The back key quits while it is shown, so no scene of the game places it.</summary>
public sealed class GameControllerScript : Component
{
    private const string Unknown = "未知";

    internal Label messageText = null!;
    private readonly StringBuilder info = new();

    /// <summary>Adds a line for a label and its value.</summary>
    public void GetMessage(params string[] pair)
    {
        if (pair is [var label, var value])
            info.Append($"{label}:{value}\n");
    }

    protected override void OnStart()
    {
        GraphicsInfo graphics = App.Graphics;
        info.Append("设备与系统信息:\n");
        GetMessage("设备模型", App.DeviceModel);
        GetMessage("设备名称", App.DeviceName);
        GetMessage("设备类型（PC电脑，掌上型）", "Desktop");
        GetMessage("系统内存大小MB", $"{App.MemoryMegabytes}");
        GetMessage("操作系统", App.OperatingSystem);
        GetMessage("设备唯一标识符", App.DeviceId);
        GetMessage("显卡ID", Unknown);
        GetMessage("显卡名称", graphics.Name);
        GetMessage("显卡类型", graphics.Type);
        GetMessage("显卡供应商", graphics.Vendor);
        GetMessage("显卡供应唯一ID", Unknown);
        GetMessage("显卡版本号", graphics.Version);
        GetMessage("显存大小MB", Unknown);
        GetMessage("显卡是否支持多线程渲染", bool.FalseString);
        GetMessage("支持的渲染目标数量", "1");
        messageText.Text = info.ToString();
    }

    protected override void OnUpdate()
    {
        if (Input.BackWentUp)
            App.Quit();
    }
}

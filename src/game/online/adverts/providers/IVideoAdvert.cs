/*
 * Lets the front end attach listeners to a loaded video, then show or dispose it.
 */
namespace Vexmoor.Game.Online;

/// <summary>A loaded video.</summary>
public interface IVideoAdvert : IDisposable
{
    void Listen(IVideoListener interaction, IAppDownloadListener download);

    void Show();
}

using Microsoft.Extensions.Hosting;

namespace Vexmoor.Server;

/// <summary>Leaves Ctrl+C and the process's signals to the program that embeds the server.</summary>
internal sealed class EmbeddedLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}

using Microsoft.AspNetCore.Http;

namespace Vexmoor.Server;

/// <summary>The largest body that a page reads, and the gate that its kind of page shares, if any.</summary>
/// <remarks>A body is held whole while its form is read and answered, so pages that take large ones share a gate.</remarks>
internal sealed record FormLimit(int MaxBodyBytes, BodyGate? Gate = null)
{
    /// <summary>False when the request has had its answer already: its stated length is too much, or it left while waiting.</summary>
    public async Task<bool> AdmitAsync(HttpContext context)
    {
        if (context.Request.ContentLength > MaxBodyBytes)
        {
            Form.Refuse(context.Response, StatusCodes.Status413PayloadTooLarge);
            return false;
        }

        try
        {
            await (Gate?.EnterAsync(context.RequestAborted) ?? Task.CompletedTask);
            return true;
        }
        catch (OperationCanceledException)
        {
            context.Abort();
            return false;
        }
    }

    public void Leave(HttpRequest request) => Gate?.Leave(request.ContentLength ?? MaxBodyBytes);
}

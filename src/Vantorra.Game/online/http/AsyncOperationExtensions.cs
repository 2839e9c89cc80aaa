using System.Runtime.CompilerServices;

namespace Vantorra.Game.Online;

/// <summary>Makes a web request awaitable: awaiting sends it, and gives it back finished.</summary>
public static class AsyncOperationExtensions
{
    public static TaskAwaiter<WebRequest> GetAwaiter(this WebRequest request) => request.Send().GetAwaiter();
}

using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Velmora.Server.Time;

/// <summary>The time over HTTP, and the pages that stand in for the public sites of the connectivity check.</summary>
static class TimeEndpoints
{
    public static void MapTimeAndProbes(this IEndpointRouteBuilder routes, TimeProvider time)
    {
        routes.MapGet("/time.php", Now);
        routes.MapGet("/", Probe);
        routes.MapGet("/mobile/", Probe);

        Task Now(HttpContext context) => context.Response.WriteAsJsonAsync(new { time = time.GetUtcNow().ToUnixTimeSeconds() });

        Task Probe(HttpContext context)
        {
            // The game sets its running clock by this header.
            context.Response.Headers.Date = time.GetUtcNow().ToString("R");
            return context.Response.WriteAsync("Velmora");
        }
    }
}

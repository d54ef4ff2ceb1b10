using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Velmora.Server.Hosting;

/// <summary>Holds the ports, runs a web application on each, and stops what it owns in reverse order.</summary>
sealed class ServerHost(IPAddress address, int firstPort) : IAsyncDisposable
{
    static readonly TimeSpan ShutdownTimeout = TimeSpan.FromSeconds(1);

    readonly PortBlock ports = PortBlock.Bind(address, firstPort);
    readonly Stack<Func<ValueTask>> shutdown = new();

    public int FirstPort => ports.First;

    public Socket DatagramSocket => ports.Datagrams;

    /// <summary>Disposes <paramref name="service"/> at shutdown, after everything that was started later.</summary>
    public T Own<T>(T service) where T : IDisposable
    {
        shutdown.Push(() =>
        {
            service.Dispose();
            return ValueTask.CompletedTask;
        });
        return service;
    }

    /// <summary>Starts a web application on a port. <paramref name="configure"/> adds its middleware and routes.</summary>
    public async Task ListenAsync(ServerPort port, Action<WebApplication> configure)
    {
        // The empty builder reads no settings files or environment variables, and starts in a few milliseconds.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost
            .UseKestrelCore()
            .UseSockets(sockets => sockets.CreateBoundListenSocket = _ => ports[port])
            .ConfigureKestrel(kestrel => kestrel.Listen(address, FirstPort + (int)port));
        builder.Logging.AddSimpleConsole().SetMinimumLevel(LogLevel.Error);
        builder.Services
            .AddRouting()
            .AddSingleton<IHostLifetime, EmbeddedLifetime>()
            .Configure<HostOptions>(host => host.ShutdownTimeout = ShutdownTimeout);

        var application = builder.Build();
        shutdown.Push(async () =>
        {
            await application.StopAsync();
            await application.DisposeAsync();
        });
        configure(application);
        await application.StartAsync();
    }

    public async ValueTask DisposeAsync()
    {
        while (shutdown.TryPop(out var stop))
            await stop();
        ports.Dispose();
    }

    /// <summary>Leaves Ctrl+C and termination signals to the program that hosts the servers.</summary>
    sealed class EmbeddedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellation) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellation) => Task.CompletedTask;
    }
}

/*
 * Builds the "serve" command and runs the servers for it. Create declares the options and an
 * action that gathers their values into one ServerOptions, then hands it to RunAsync with the
 * cancellation token of the invocation. RunAsync starts LocalServers, waits on that token and
 * turns the outcome into an exit code. The data option comes from the caller, so its value is read
 * here without being added to the command.
 */
using System.CommandLine;
using System.Net;
using Velmora.Server.Content;

namespace Velmora.Server.Hosting;

/// <summary>Runs the servers without the game, until the process is interrupted.</summary>
static class ServeCommand
{
    public static Command Create(Option<DirectoryInfo> data)
    {
        var port = new Option<ushort>("--port")
        {
            Description = "The first of four consecutive ports.",
            DefaultValueFactory = _ => ServerOptions.DefaultPort,
        };
        var content = new Option<DirectoryInfo>("--content")
        {
            Description = "The tree that the content host serves.",
            DefaultValueFactory = _ => new DirectoryInfo(PackedSamples.Directory),
        }.AcceptExistingOnly();
        var address = new Option<IPAddress>("--address")
        {
            Description = "The address to listen on.",
            DefaultValueFactory = _ => IPAddress.Loopback,
            CustomParser = result =>
            {
                // AddError turns a bad address into a parse error, so the null that is then
                // returned never reaches the action.
                if (!IPAddress.TryParse(result.Tokens[0].Value, out var parsed))
                    result.AddError($"'{result.Tokens[0].Value}' is not an IP address.");
                return parsed;
            },
        };
        var settings = new Option<FileInfo>("--settings")
        {
            Description = "The game's settings file, for the token constants and the chat key.",
        }.AcceptExistingOnly();

        var command = new Command("serve", "Run the content host and the game's servers.") { port, content, address, settings };
        command.SetAction((arguments, interrupted) => RunAsync(
            new ServerOptions(ServerOptions.DataDirectoryIn(arguments.GetRequiredValue(data).FullName))
            {
                Port = arguments.GetValue(port),
                Address = arguments.GetRequiredValue(address),
                ContentDirectory = arguments.GetRequiredValue(content).FullName,
                SettingsFile = arguments.GetValue(settings)?.FullName,
            },
            interrupted));
        return command;
    }

    static async Task<int> RunAsync(ServerOptions options, CancellationToken interrupted)
    {
        try
        {
            // The await using disposes the servers on the way out, before the exit code is
            // returned.
            await using var servers = await LocalServers.StartAsync(options);
            Console.WriteLine($"Serving {options.ContentDirectory} on {options.Address}:{servers.Port}. Press Ctrl+C to stop.");
            // Cancellation is the normal way to stop, so SuppressThrowing lets the wait simply end
            // and the exit code be 0.
            await Task.Delay(Timeout.Infinite, interrupted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (IOException error)
        {
            // A taken port surfaces as an IOException; the user gets its message and exit code 1
            // instead of a stack trace.
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}

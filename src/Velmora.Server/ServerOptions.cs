using System.Net;
using Velmora.Server.Content;

namespace Velmora.Server;

/// <summary>Where the local servers listen and what they serve.</summary>
/// <param name="DataDirectory">The folder of the servers' database and files.</param>
public sealed record ServerOptions(string DataDirectory)
{
    public const int DefaultPort = 3010;

    /// <summary>The first of the consecutive <see cref="Hosting.ServerPort"/>s; 0 takes any free block.</summary>
    public int Port { get; init; } = DefaultPort;

    public IPAddress Address { get; init; } = IPAddress.Loopback;

    /// <summary>The tree that the content host serves.</summary>
    public string ContentDirectory { get; init; } = PackedSamples.Directory;

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>The game's settings file, read for the <see cref="ServerSettings"/>; null for the defaults.</summary>
    public string? SettingsFile { get; init; }

    /// <summary>The servers' folder inside the game's data folder.</summary>
    public static string DataDirectoryIn(string gameDataDirectory) => Path.Combine(gameDataDirectory, "server");
}

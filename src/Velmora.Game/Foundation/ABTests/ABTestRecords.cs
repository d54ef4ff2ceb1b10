namespace Velmora.Foundation;

public enum ABTestsState
{
    Disabled,

    /// <summary>Each new player draws a group.</summary>
    Enabled,

    /// <summary>Every new player gets the same group.</summary>
    Constant,
}

/// <summary>The player's group in one test.</summary>
public sealed class ABTestUserData
{
    public ABTestsIDE ID;
    public ABTestsState State;

    /// <summary>An index into the test's value enumeration.</summary>
    public int Value;
}

/// <summary>How the catalogue runs one test.</summary>
public sealed class ServerABTestData
{
    /// <summary>The name of an <see cref="ABTestsIDE"/>.</summary>
    public string ID = "";

    public ServerABTestPlatforms Platforms = new();
}

public sealed class ServerABTestPlatforms
{
    public ServerABTestPlatformData iOS = new();
    public ServerABTestPlatformData Android = new();
}

public sealed class ServerABTestPlatformData
{
    public ABTestsState State;
    public int ConstantValue;
}

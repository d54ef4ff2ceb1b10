namespace Velmora.Engine.Scene;

/// <summary>A tree lacks a node or a component that its controller relies on.</summary>
public sealed class MissingPartException(string message) : InvalidOperationException(message);

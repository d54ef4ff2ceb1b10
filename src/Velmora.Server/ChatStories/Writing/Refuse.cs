/*
 * Turns a failed condition into a RefusedRequestException; after the call the compiler takes the
 * condition as true.
 */
using System.Diagnostics.CodeAnalysis;
using Velmora.Server.Sockets;

namespace Velmora.Server.ChatStories;

static class Refuse
{
    /// <exception cref="RefusedRequestException">The condition does not hold.</exception>
    public static void Unless([DoesNotReturnIf(false)] bool condition, string reason)
    {
        if (!condition)
            throw new RefusedRequestException(reason);
    }
}

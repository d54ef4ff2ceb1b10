/*
 * Checks that author names and profile names are shortened between whole characters, using the
 * words and the checking method of AwkwardText.
 */
using Velmora.Server;
using Velmora.Server.ChatStories;
using Velmora.Server.Profiles;
using Velmora.Tests.Support;

namespace Velmora.Tests.Server;

public sealed class TextClipTests
{
    [Theory]
    [MemberData(nameof(AwkwardText.Words), MemberType = typeof(AwkwardText))]
    public void WhatTheServersKeepOfALongTextEndsBetweenCharacters(string word, int[] characters)
    {
        AwkwardText.CutsBetweenCharacters(word, characters, Limits.AuthorName, text => TextClip.ToUnits(text, Limits.AuthorName));
        // Profile names are limited in code points, not UTF-16 units, so the check is told to
        // count runes.
        AwkwardText.CutsBetweenCharacters(
            word,
            characters,
            ProfileRequest.MaxNameLength,
            text => TextClip.ToCodePoints(text, ProfileRequest.MaxNameLength),
            text => text.EnumerateRunes().Count());
    }
}

/*
 * Plants one mistake at a time in a small, correct chat script and checks that packing fails with
 * the right file, line and message. A fresh content folder is filled with a library and the
 * damaged script, then packed, and the exception is examined.
 */
using Velmora.Packer;

namespace Velmora.Tests.Packer;

public sealed class ChatScriptTests
{
    const string File = "chat/stories/01-tiny.chat";

    const string Script = """
        genre: Mystery
        poster: Room
        faces: Ann, Ann Emotions_Sad
        likes: 0
        language: en
          title: Tiny
          author: Eve
          about: Small.
          cast: Ann, Twin
          chapter
            Twin: [Room]
        """;

    [Theory]
    [InlineData("Twin: [Room]", "Twim: Hello.", 11, "name from the cast")]
    [InlineData("[Room]", "[Attic]", 11, "Attic.svg is missing")]
    [InlineData("cast: Ann, Twin", "cast: Ann, Twin, Cat", 5, "one for each of the faces")]
    [InlineData("author: Eve", "author: Adam", 5, "no author 'Adam'")]
    [InlineData("language: en", "language: it", 5, "The languages are")]
    [InlineData("likes: 0", "", 1, "One 'likes:' is needed")]
    public void AMistakeNamesItsFileAndLine(string text, string mistake, int line, string message)
    {
        using var content = new TinyContent();
        content.Write("chat/library.json", """
            {
              "genres": [{ "id": 1, "name": "Mystery", "place": "Room", "focus": 0.5 }],
              "authors": [{ "name": "Eve", "photo": "avatar1", "description": "" }],
              "forbiddenWords": [], "commonAvatars": [], "avatarFolders": []
            }
            """);
        content.Write(File, Script.Replace(text, mistake));

        var error = Assert.Throws<ContentException>(() => content.Pack());

        Assert.Equal((content.Source(File), line), (Path.GetFullPath(error.Where.File), error.Where.Line));
        Assert.Contains(message, error.Message);
    }
}

namespace Velmora.Packer.Chat;

/// <summary>The contents of chat/library.json.</summary>
/// <param name="CommonAvatars">Faces, as <see cref="ChatPictures.Face"/> reads them.</param>
sealed record LibrarySource(
    GenreSource[] Genres,
    string[] ForbiddenWords,
    AuthorSource[] Authors,
    string[] CommonAvatars,
    AvatarFolderSource[] AvatarFolders);

/// <param name="Place">The header is a strip of this location.</param>
/// <param name="Focus">Where the strip lies, from 0 at the top to 1 at the bottom.</param>
sealed record GenreSource(int Id, string Name, string Place, float Focus);

/// <param name="Photo">The name of a drawing in art/avatars.</param>
sealed record AuthorSource(string Name, string Photo, string Description);

/// <param name="Main">Faces by the characters' names.</param>
sealed record AvatarFolderSource(string Name, Dictionary<string, string> Main, Dictionary<string, string> Secondary);

namespace Velmora.ChatStories;

/// <summary>The ready-made avatars that authors may give their characters.</summary>
public sealed class AvatarGalleryData
{
    public List<Story> stories = [];

    /// <summary>The names of the avatar folders.</summary>
    public sealed class StoriesList
    {
        public List<string> stories = [];
    }

    /// <summary>One folder of avatars.</summary>
    public sealed class Story
    {
        public string name = "";
        public string folderName = "";
        public List<Hero> heroes = [];

        public sealed class Hero
        {
            public string name = "";

            /// <summary>Begins with "Sec_" for a secondary character.</summary>
            public string imageName = "";
        }
    }

    /// <summary>The picture names of the avatars that belong to no folder.</summary>
    public sealed class CommonList
    {
        public List<string> avatars = [];
    }
}

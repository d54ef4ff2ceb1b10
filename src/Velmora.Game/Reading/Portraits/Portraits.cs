using Velmora.Story;

namespace Velmora.Reading;

/// <summary>Stacks a character's layers inside a frame's "Character" node, whose rectangle they fit.</summary>
sealed class Portraits(UIBookInfo screen)
{
    public HeroLook Look { get; set; }

    BookController Book => screen.DC;

    /// <summary>The character as the story has them now.</summary>
    public void Fill(Node holder, AJMetaCharacterData character, EChEmotion emotion) =>
        FillChPentagon(holder, new Sitting(character.BaseNameInAtlas, emotion, ClothesOf(character), Look));

    public void FillPreview(Node holder, ChooseLookModeE step, int variant) => FillChPentagon(
        holder, new Sitting(AJMetaCharacterData.MainHero, EChEmotion.Standart, 0, Look.With(step, variant)) { Step = step });

    /// <summary>The hero in an outfit of a wardrobe. She is glad of the ones that cost something.</summary>
    public void FillOutfit(Node holder, WardrobeEntry outfit)
    {
        var emotion = outfit.IsItPremium() ? EChEmotion.Happy : EChEmotion.Standart;
        var clothes = outfit.IsItCurrentCloth() ? ClothesOf(screen.Meta.Hero) : outfit.ClothID;
        FillChPentagon(holder, new Sitting(AJMetaCharacterData.MainHero, emotion, clothes, Look) { InWardrobe = true });
    }

    int ClothesOf(AJMetaCharacterData character)
    {
        var variable = "Clothes." + character.ClothesVariableName;
        return Book.FlowPlayer.IsGlobalVariableExist(variable) ? Book.FlowPlayer.GetVariableValueByName(variable) : 0;
    }

    void FillChPentagon(Node holder, Sitting sitting)
    {
        var rules = new PortraitLayers(screen.BookID, screen.Meta, Book.GetRacesList(), Book.BC.IsCharacterSpriteExist);
        var names = rules.BuildCharacterSpritesList(sitting);
        var sprites = names.ConvertAll(name =>
            Book.BC.GetCharacterSprite(name) ?? throw new BookContentException($"The chapter has no sprite \"{name}\"."));
        foreach (var spare in holder.Children.Skip(names.Count).ToList())
            spare.DestroyNow();

        // Layers are reused: a new image would be rasterized for the slide-in's first size, and again for its last.
        while (holder.Children.Count < names.Count)
            holder.Add(Kit.Icon("Layer", null).Stretch());
        foreach (var (layer, name, sprite) in holder.Children.Zip(names, sprites))
            layer.Named(name).SetSprite(sprite);
    }
}

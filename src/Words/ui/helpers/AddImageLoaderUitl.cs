namespace Words.UI;

/// <summary>
/// Run on a template while it is being made: the shown images under its node come to refer to their sprites by name, each through an
/// <see cref="ImageLoader"/> on the atlas.
/// </summary>
public sealed class AddImageLoaderUitl(string spriteAtlas) : Component
{
    public string SpriteAtlas => spriteAtlas;

    public void AddImageLoaderAndReplaceImagesReferences()
    {
        var images = Node.FindAll<Image>().Where(image => image.IsActiveAndEnabled).ToList();
        Log.Info($"Found : {images.Count} images under hierarchy");
        foreach (var image in images.Where(image => image.Sprite is not null))
        {
            string name = image.Sprite!.Name;
            image.Sprite = null;
            image.Node.Add(new ImageLoader(spriteAtlas, name)).ReloadSpriteImage();
        }
    }
}

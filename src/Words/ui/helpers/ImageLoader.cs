namespace Words.UI;

/// <summary>Gives the image beside it a sprite by name, out of an atlas: a folder of the content.</summary>
public sealed class ImageLoader(string atlas, string imageName) : Component
{
    public string Atlas => atlas;
    public string ImageName { get; private set; } = imageName;
    public Image? Image => field ??= Node.Get<Image>();

    public void ReloadSpriteImage() => SetImageSprite(ImageName);

    public void SetImageSprite(string spriteName)
    {
        if (Image is null || atlas.Length == 0)
            return;
        if (Sprite.Find($"{atlas}/{spriteName}") is { } sprite)
            (ImageName, Image.Sprite) = (spriteName, sprite);
        else
            Log.Error($"Sprite name : {spriteName} does not exist in atlas : {atlas}");
    }

    public void SetImageSprite(Sprite sprite) => Image?.Sprite = sprite;

    protected override void Wake() => ReloadSpriteImage();
}

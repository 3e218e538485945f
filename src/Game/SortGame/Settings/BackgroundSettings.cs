/*
 * Finds a background sprite by skin id; an unknown id gets the first skin, so the list must not be
 * empty.
 */
namespace Game.SortGame.Settings;

public sealed record BackgroundSkin(string Id, Sprite SpriteReference);

public sealed class BackgroundSettings : SettingsAsset
{
    public BackgroundSkin[] Backgrounds { get; init; } = [];

    public Sprite GetById(string id) => (Array.Find(Backgrounds, each => each.Id == id) ?? Backgrounds[0]).SpriteReference;
}

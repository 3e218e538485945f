using Desktop;
using Newtonsoft.Json;
using RavoltGames.Shop;

namespace Playtest.Gallery.Shots;

/// <summary>Every skin on a board: the first of each group together, then the second of each, and so on.</summary>
sealed class SkinShots : IShots
{
    // All fourteen colours, and one pour from a sealed bottle.
    const string Board = "000. 0... 1234 5678 9ABC D123 4567 89AB CD12 3456 789A BCD1 2345 6789 ABCD";

    public IEnumerable<Shot> All
    {
        get
        {
            var config = new Resources(Composition.AssetsDirectory).ReadText("Configs/shop");
            var groups = JsonConvert.DeserializeObject<ShopConfig>(config)!.Groups;
            return Enumerable.Range(0, groups.Max(group => group.Items.Count))
                .Select(index => Wearing([.. groups.Select(group => group.Items[index % group.Items.Count])]));
        }
    }

    static Shot Wearing(string[] skins) =>
        new($"Skins_{skins[0]}", player => player.WithSkins(skins).WithBoard(Board).Launch().Pour(1, 0).Wait(4));
}

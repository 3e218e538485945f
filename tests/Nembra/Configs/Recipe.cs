/*
 * Supplies a sample configuration record, a test application that registers it together with a
 * recipe asset of 10 minutes, and helpers that set up or read that application.
 */
using Nembra.Configs;

namespace Tests.Nembra.Configs;

public enum Heat { Low, High }

public class Topping
{
    public string Id = "";
}

public sealed class Cheese : Topping;

public sealed class Recipe
{
    public int Minutes { get; set; }
    public string Name { get; set; } = "plain";
    public Heat Heat { get; set; }
    public List<Topping> Toppings { get; set; } = [new()];
}

[AutoConfigurable]
public sealed class KitchenConfigs
{
    [ConfigJsonProperty(Key = "recipe")] public Recipe Recipe { get; private set; } = new();
    /// <summary>
    /// The default of 99 lets a test tell an untouched list from one that was filled or emptied.
    /// </summary>
    [ConfigJsonProperty(Key = "Oven_", IsMultiConfig = true)] public List<int> Ovens { get; set; } = [99];
}

static class KitchenApp
{
    public static TestApp Create(Action<Container>? bindings = null) =>
        new TestApp { Records = [typeof(KitchenConfigs), typeof(Topping), typeof(Cheese)], Bindings = bindings }
            .WithAsset("Configs/Recipe.json", """{ "minutes": 10 }""");

    extension(TestApp app)
    {
        public KitchenConfigs Kitchen => app.Get<KitchenConfigs>();

        public TestApp WithCache() => app.WithAsset("CacheSettings.json", """{ "isCacheEnabled": true }""");

        // The remote text is supplied before Launch and the record is read after it, so each call
        // launches the application.
        public int MinutesWith(string remoteRecipe) =>
            app.WithRemoteConfig("recipe", remoteRecipe).Launch().Kitchen.Recipe.Minutes;
    }
}

namespace Emberwing;

/// <summary>The way into the game, for the window, the tests and the tools.</summary>
public static class EmberwingApp
{
    /// <summary>Every template of the game.</summary>
    public static TemplateCatalog Templates { get; } = TemplateCatalog.Of(typeof(EmberwingApp).Assembly);

    /// <summary>Makes an app whose first step loads the scene "Main".</summary>
    public static App Create(AppOptions options)
    {
        var app = new App(options with { Templates = Templates });
        Scenes.Load("Main");
        return app;
    }
}

namespace Quobble.Game.Showcases;

/// <summary>The showcases of every area: each <see cref="IShowcaseSource"/> in the game is found by its type.</summary>
public static class ShowcaseCatalog
{
    public static IReadOnlyList<Showcase> All() =>
        [
            .. typeof(ShowcaseCatalog)
                .Assembly.GetTypes()
                .Where(type => type.IsAssignableTo(typeof(IShowcaseSource)) && !type.IsAbstract)
                .SelectMany(type => ((IShowcaseSource)Activator.CreateInstance(type)!).Showcases())
                .OrderBy(showcase => showcase.Name, StringComparer.Ordinal),
        ];

    public static Showcase? Find(string name) => All().FirstOrDefault(showcase => showcase.Name == name);
}

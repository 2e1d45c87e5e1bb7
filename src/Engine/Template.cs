namespace Spindrome.Engine;

/// <summary>A named builder of an object tree (a prefab); <see cref="GameObject.Instantiate(Template)"/> calls it.</summary>
public sealed class Template
{
    private readonly Func<GameObject> build;

    public Template(string name, Func<GameObject> build)
    {
        this.name = name ?? string.Empty;
        this.build = build ?? throw new ArgumentNullException(nameof(build));
    }

    public string name { get; }

    internal GameObject Build() =>
        build() ?? throw new InvalidOperationException($"The template \"{name}\" built no object.");

    public override string ToString() => name;
}

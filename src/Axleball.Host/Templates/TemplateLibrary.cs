using System.Runtime.CompilerServices;

namespace Axleball.Host;

/// <summary>Templates by resource path. It is filled once, before any game starts, and games may share it.</summary>
public sealed class TemplateLibrary
{
    private readonly OrderedDictionary<string, Template> _templates = [];

    /// <summary>In the order in which they were added.</summary>
    public IEnumerable<Template> All => _templates.Values;

    public TemplateLibrary Add(string path, Func<Node> build) => Add(new Template(path, build));

    public TemplateLibrary Add(Template template) =>
        _templates.TryAdd(template.Path, template)
            ? this
            : throw new ArgumentException($"There are two templates \"{template.Path}\".", nameof(template));

    /// <summary>Adds a scene, given as its root nodes.</summary>
    /// <param name="narrowestAspect">The narrowest shape that the scene allows; see <see cref="Template.NarrowestAspect"/>.</param>
    public TemplateLibrary AddScene(string name, Func<IEnumerable<Node>> roots, float narrowestAspect = 0) =>
        Add(
            new Template(NodeStage.SceneFolder + name, () => new Node(name).With(roots()))
            {
                NarrowestAspect = narrowestAspect,
            }
        );

    public Template? Find(string path) => _templates.GetValueOrDefault(path);

    public Template Get(string path, [CallerFilePath] string callerFile = "", [CallerMemberName] string caller = "") =>
        Find(path) ?? throw MissingContentException.For("template", path, callerFile, caller);

    /// <summary>The templates whose path starts with that folder, in the order in which they were added.</summary>
    public List<Template> InFolder(string folder)
    {
        var prefix = folder.TrimEnd('/') + '/';
        return [.. All.Where(template => template.Path.StartsWith(prefix, StringComparison.Ordinal))];
    }
}

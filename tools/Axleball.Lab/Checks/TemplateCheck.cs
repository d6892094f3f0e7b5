using System.Collections;
using System.Reflection;

namespace Axleball.Lab;

/// <summary>Finds what is wrong with a template, and with the templates that its components hold.</summary>
public sealed class TemplateCheck
{
    private readonly List<string> _problems = [];
    private readonly HashSet<string> _visited = [];
    private readonly NullabilityInfoContext _nullability = new();

    public static IEnumerable<string> Problems(Template template)
    {
        var check = new TemplateCheck();
        check.Visit(template);
        return check._problems;
    }

    private void Visit(Template template)
    {
        if (!_visited.Add(template.Path))
            return;
        try
        {
            var root = template.Build();
            foreach (var component in root.SelfAndDescendants().SelectMany(node => node.Components))
            {
                var findings = new Findings(component, Report);
                CheckReferences(component, findings);
                component.Check(findings);
            }
        }
        catch (Exception exception)
        {
            _problems.Add(Unbuilt(template, exception));
        }

        void Report(string problem) => _problems.Add($"{template.Path}: {problem}");
    }

    /// <summary>
    /// The line for a template that cannot be built, which every check that meets it gives, so that it is told once.
    /// A missing picture or template fails every template that uses it, and is told once by what is missing.
    /// </summary>
    public static string Unbuilt(Template template, Exception exception) =>
        exception.GetBaseException() is MissingContentException missing
            ? missing.Message
            : $"{template.Path}: {exception.GetBaseException().Message}";

    /// <summary>The template's prototype, or null and the line that says why it cannot be built.</summary>
    public static Node? TryBuild(Template template, out string? problem)
    {
        try
        {
            problem = null;
            return template.Prototype;
        }
        catch (Exception exception)
        {
            problem = Unbuilt(template, exception);
            return null;
        }
    }

    private void CheckReferences(Component component, Findings findings)
    {
        foreach (var (name, mayBeEmpty, value) in AuthoredReferences(component))
        {
            findings.Require(mayBeEmpty || value is not null, $"{name} is not set");
            foreach (var target in value is IList list ? list.Cast<object?>() : [value])
            {
                if (target is Template template)
                    Visit(template);
                else if (target is StageObject part && !IsIn(component.Node.Root, part))
                    findings.Add($"{name} refers to {part}, which is not in the tree");
            }
        }
    }

    private static bool IsIn(Node root, StageObject part) =>
        part is Node node ? node.Root == root : root.SelfAndDescendants().Any(owner => owner.Components.Contains(part));

    /// <summary>The public fields and auto-properties that a template can set.</summary>
    private IEnumerable<(string Name, bool MayBeEmpty, object? Value)> AuthoredReferences(Component component)
    {
        var type = component.GetType();
        foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public))
            if (!field.FieldType.IsValueType)
                yield return (field.Name, MayBeEmpty(_nullability.Create(field)), field.GetValue(component));
        foreach (var property in type.GetProperties(BindingFlags.Instance | BindingFlags.Public))
            if (
                !property.PropertyType.IsValueType
                && property.SetMethod?.IsPublic == true
                && Store(property) is { } store
            )
                yield return (property.Name, MayBeEmpty(_nullability.Create(property)), store.GetValue(component));
    }

    private static FieldInfo? Store(PropertyInfo property) =>
        property.DeclaringType!.GetField(
            $"<{property.Name}>k__BackingField",
            BindingFlags.Instance | BindingFlags.NonPublic
        );

    private static bool MayBeEmpty(NullabilityInfo info) => info.ReadState != NullabilityState.NotNull;
}

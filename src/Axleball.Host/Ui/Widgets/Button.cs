using System.Collections;
using System.Reflection;

namespace Axleball.Host;

/// <summary>A control that is clicked.</summary>
public class Button : Selectable
{
    public event Action? Clicked;

    /// <summary>Says that code finds the button by a search and listens to it, which the content check cannot see.</summary>
    public bool BoundAtRunTime { get; set; }

    /// <summary>Raises <see cref="Clicked"/>, whatever state the button is in.</summary>
    public void Click() => Clicked?.Invoke();

    public void RemoveAllListeners() => Clicked = null;

    public override void Check(Findings findings)
    {
        base.Check(findings);
        findings.Require(
            Clicked is not null || BoundAtRunTime || Node.Find<IButtonBinding>() is not null || IsHeldByAnOwner(),
            "it is bound to nothing"
        );
    }

    protected override void OnSubmit() => Click();

    private bool IsHeldByAnOwner() =>
        Node.Root.FindAllInChildren<Component>(includeInactive: true).Exists(other => other != this && Holds(other));

    private bool Holds(Component owner)
    {
        const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        for (var type = owner.GetType(); type is not null; type = type.BaseType)
            foreach (var value in type.GetFields(Fields).Select(field => field.GetValue(owner)))
                if (value == this || value is IList list && list.Contains(this))
                    return true;
        return false;
    }
}

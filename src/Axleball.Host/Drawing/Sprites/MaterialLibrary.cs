namespace Axleball.Host;

/// <summary>Every material by its name, such as "DustSand".</summary>
public sealed class MaterialLibrary() : NamedLibrary<Material>("material")
{
    public MaterialLibrary Add(Material material)
    {
        Add(material.Name, () => material);
        return this;
    }
}

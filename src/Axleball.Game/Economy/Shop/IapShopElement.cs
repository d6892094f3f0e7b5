namespace Axleball.Game;

/// <summary>An effect of a spread slot, switched on once its details are in and off as it folds.</summary>
public abstract class IapShopElement : Component
{
    public virtual void EnableIAPShopElement() { }

    public virtual void DisableIAPShopElement() { }
}

namespace kalvo;

/// <summary>Something that adds to the attributes of the weapon in use.</summary>
public class AttributeDataBaseClass
{
    /// <summary>The damage of one hit.</summary>
    public virtual int GetWeiLi() => 0;

    public virtual int GetAttackRange() => 0;

    /// <summary>The pace of the firing cycle.</summary>
    public virtual float GetReloadSpeed() => 0f;

    /// <summary>The scope's greatest magnification.</summary>
    public virtual float GetScopeFOVMax() => 0f;

    public virtual int GetMagazine() => 0;

    /// <summary>The seconds that a refill takes.</summary>
    public virtual float GetFillSpeed() => 0f;
}

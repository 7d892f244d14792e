namespace EliminateModule;

/// <summary>An item that needs the level's rules.</summary>
public interface IEliminateRuleItem
{
    void SetRule(EliminateRule rule);
}

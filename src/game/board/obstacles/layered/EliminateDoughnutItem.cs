namespace EliminateModule;

/// <summary>Stays in place until its first hit knocks it loose.</summary>
public class EliminateDoughnutItem : EliminateLooseningItem
{
    protected override bool IsKnockedLoose() => true;
}

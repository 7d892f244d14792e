namespace EliminateModule;

/// <summary>A way to show a wave of the tutorial.</summary>
public interface IEliminateTutoralMask
{
    Steps ShowTutoral(ShowTutoralData data);

    void HideTutoral();
}

namespace EliminateModule;

// The three views of a tutorial wave, of which one is in use at a time.
public sealed partial class EliminateCoverUI
{
    public required EliminateTutoralMask tutoralMask;
    public required EliminateTutoralMask propTutoralMask;
    public required EliminateNewItemTutoral newItemTutoralMask;

    private IEliminateTutoralMask? curShowTutoralMask;

    public Steps ShowTutoral(ShowTutoralData data)
    {
        curShowTutoralMask = data.uiProp switch
        {
            TutoralType.Hammer or TutoralType.Cross or TutoralType.Filter => propTutoralMask,
            TutoralType.NewItem => newItemTutoralMask,
            _ => tutoralMask,
        };
        return curShowTutoralMask.ShowTutoral(data);
    }

    public void HideTutoral()
    {
        curShowTutoralMask?.HideTutoral();
        curShowTutoralMask = null;
    }
}

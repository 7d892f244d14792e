namespace Q.Framework.MatchGame;

/// <summary>A flow step that may ask to run again as soon as it is done.</summary>
public interface IRepeatable
{
    bool ShouldRepeat();
}

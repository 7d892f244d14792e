using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>One life-gift mail; every row reads the same, as the mail's content is not shown.</summary>
public sealed class InBoxEmailItemModel(string emailId)
{
    public string EmailId { get; } = emailId;

    public ICommand? GetCommand { get; set; }
}

using System.Text.Json;

namespace Tallowmere.Device;

/// <summary>The social login's stand-in. It keeps nothing: the same name and passphrase always give the same account.</summary>
internal sealed class LocalLogin(DeviceScreen screen, DeviceMessages messages)
{
    private const int Success = 200;
    private const int Cancelled = 499;

    public void LogIn() => LoginCard.Open(
        screen,
        (id, name) => Answer(Success, JsonSerializer.Serialize(new LoginProfile(id, name), DeviceAnswers.Default.LoginProfile)),
        () => Answer(Cancelled, ""));

    private void Answer(int stCode, string profile) =>
        messages.SendJson("OnFackbookAuthCallback", new LoginAnswer(stCode, profile, ""), DeviceAnswers.Default.LoginAnswer);
}

/*
 * Opens the confirm dialog through Open, which drops the request, callback included, while one is
 * displaying.
 */
namespace Q.Framework.MatchGame;

public sealed partial class UIManager
{
    public void OpenRecogniseWindow(string tipStr, Action<bool>? onWindowHide) => Open<RecogniseWindow, RecogniseViewModel>(
        UIWindowNameType.RecogniseWindow,
        vm => (vm.TipText, vm.OnSelectOnCallback) = (tipStr, onWindowHide));
}

/*
 * Show hands the address to the menu together with the dialog's template; OnUIShowArgs takes it,
 * and SetData turns it into the picture.
 */
namespace Emberwing.Shell;

/// <summary>Shows a web address as a QR code, for a television, which has no browser.</summary>
public sealed class QRCodeDialog : UIBehaviour
{
    public required Image imgQRCode;

    public static void Show(string url) => ModMenu.Ins.Overlay(["UI/AlphaBg", "UI/QRCodeDialog"], url);

    public void OnUIShowArgs(string url) => SetData(url);

    public void SetData(string url) => imgQRCode.Sprite = QRGenerator.EncodeString(url);

    [Template("UI/QRCodeDialog")]
    private static SceneObject Build()
    {
        var frame = Kit.Dialog("QRCode_Title", height: 960);
        // Starts without a sprite, since the address is known only when SetData runs.
        var code = Kit.Picture(null, 640, 640).Named("QRCode");
        frame.Body.Holding(Kit.Column(36, code, Kit.Label(LString.QRCodeDialog_Pos_Tip, Styles.Body, 820)));
        return frame.Root.With(new QRCodeDialog { imgQRCode = code });
    }
}

namespace VelmorEngine;

/// <summary>A text in the world that lasts for one frame; to stay, it is drawn again in every frame.</summary>
public class DebugFloatingText : Component
{
    [SceneSet] public Label? _uiText;

    Transform? _cameraTrans;

    /// <summary>
    /// Shows a text at a point. With a camera it faces that, and is moved by an offset along the camera's axes.
    /// </summary>
    public static void Draw(Vector3 position, Vector3 camSpaceOffset, string text, Color colour, Transform? cameraTrans)
    {
        if (DebugFloatingTextPool._pInstance.InstantiateTyped() is not { } copy) return;

        Vector3 offset = cameraTrans.Exists() ? Vector3.TransformNormal(camSpaceOffset, cameraTrans.LocalToWorld) : Vector3.Zero;
        copy.Transform.Position = position + offset;
        copy.SetText(text);
        copy.SetColour(colour);
        copy.SetCamera(cameraTrans);

        // A copy that is handed out and taken back within one frame never lives to get a late tick.
        copy.FaceCamera();
    }

    public void SetText(string newText) => _uiText?.Text = newText;

    public void SetColour(Color newColour) => _uiText?.Color = newColour;

    public void SetCamera(Transform? newCameraTrans)
    {
        if (newCameraTrans == _cameraTrans) return;
        _cameraTrans = newCameraTrans;
        FaceCamera();
    }

    public void FaceCamera()
    {
        if (_cameraTrans.Exists()) Transform.Rotation = Quaternion.LookRotation(_cameraTrans.Forward, _cameraTrans.Up);
    }

    protected override void LateTick() => FaceCamera();
}

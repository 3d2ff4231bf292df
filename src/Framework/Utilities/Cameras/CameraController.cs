/*
 * Looks up poses and curves by key and applies them to the main camera's position, rotation and
 * field of view. CameraMoveToImmediate places the camera at once, while CameraMoveTo runs
 * Co_MoveTo over several frames. Both share one routine handle, so that a new move takes over from
 * the one still running.
 */
namespace Nolvanta.Util.SimpleCC;

/// <summary>Moves the main camera to named poses, at once or along a named curve.</summary>
public sealed class CameraController : Behaviour
{
    private const string MoveTag = "[SimpleCameraController.CameraMoveTo]";
    private const string SnapTag = "[Corvenmill.SimpleCameraController.CameraMoveToImmediate]";

    internal List<CameraData> _cameraInfos = [];
    internal List<CurveData> _curveInfos = [];

    private Routine? _coMoveTo;

    /// <summary>
    /// When keys repeat, the last entry wins.
    /// </summary>
    public CameraData? GetCameraInfo(string key) => _cameraInfos.FindLast(pose => pose.Key == key);

    public CurveData? GetCurve(string type) => _curveInfos.FindLast(curve => curve.Key == type);

    public void CameraMoveToImmediate(string cameraKey)
    {
        if (GetCameraInfo(cameraKey) is not { Source: { } source } pose)
        {
            Log.Error($"{SnapTag} 해당 키 의 카메라 정보를 찾을 수 없습니다. {cameraKey}");
            return;
        }

        // A move still running would pull the camera away again on its next frame. An unknown key
        // returns earlier and leaves that move going.
        this.ReleaseCoroutine(ref _coMoveTo);
        // Without a collector the camera keeps its present field of view.
        if (Camera.Main is { } camera)
            Place(camera, source.Position, source.Rotation, pose.InfoCollector?.FieldOfView ?? camera.FieldOfView);
    }

    public void CameraMoveTo(string cameraKey, string curveType, float duration)
    {
        if (GetCameraInfo(cameraKey) is not { } pose)
        {
            Log.Error($"{MoveTag} 해당 키 의 카메라 정보를 찾을 수 없습니다. key: {cameraKey}");
        }
        else if (pose.Source is null)
        {
            Log.Error($"{MoveTag} 해당 키 의 Transform 정보를 찾을 수 없습니다. camera: {cameraKey}");
        }
        else if (GetCurve(curveType)?.Curve is not { } curve)
        {
            Log.Error($"{MoveTag} 해당 키 의 커브 정보를 찾을 수 없습니다. 카메라를 즉시 이동시킵니다. curve: {curveType}");
            // A missing curve costs the easing, not the move: the camera still reaches the pose.
            CameraMoveToImmediate(cameraKey);
        }
        else
        {
            this.SwapCoroutine(ref _coMoveTo, Co_MoveTo(pose, curve, duration));
        }
    }

    private static IEnumerator Co_MoveTo(CameraData pose, Curve curve, float duration)
    {
        if (Camera.Main is not { } camera)
            yield break;

        // Start and target are read once, so the move does not follow a pose object that shifts on
        // the way.
        var from = (camera.Transform.Position, camera.Transform.Rotation, camera.FieldOfView);
        var to = (pose.Source!.Position, pose.Source.Rotation);
        float fieldOfView = pose.InfoCollector?.FieldOfView ?? from.FieldOfView;
        for (float time = 0; time < duration; time += Clock.Delta)
        {
            // The curve shapes position and rotation, while the field of view changes evenly. Half
            // a second into a 2-second move from 60 to 40 it is 55, whatever the curve returns.
            float eased = curve.Evaluate(time / duration);
            Place(
                camera,
                Vector3.LerpClamped(from.Position, to.Position, eased),
                Quaternion.SlerpClamped(from.Rotation, to.Rotation, eased),
                Maths.Lerp(from.FieldOfView, fieldOfView, time / duration));
            yield return null;
        }

        // The loop stops before writing the full share, so this step lands exactly on the pose.
        // With a duration of 0 it is the whole move.
        Place(camera, to.Position, to.Rotation, fieldOfView);
    }

    private static void Place(Camera camera, Vector3 position, Quaternion rotation, float fieldOfView) =>
        (camera.Transform.Position, camera.Transform.Rotation, camera.FieldOfView) = (position, rotation, fieldOfView);

    public sealed class CameraData
    {
        public string Key = "";
        public Transform? Transform;

        /// <summary>When set, its object gives the pose instead, along with a field of view.</summary>
        public CameraInfo? InfoCollector;

        /// <summary>
        /// Null when neither is set; both move methods check for that before using the pose.
        /// </summary>
        internal Transform? Source => InfoCollector?.Transform ?? Transform;
    }

    public sealed class CurveData
    {
        public string Key = "";
        public Curve? Curve;
    }
}

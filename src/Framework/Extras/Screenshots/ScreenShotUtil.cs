/*
 * Takes a square picture of a camera's view and saves it as PNG. SaveScene checks its arguments,
 * lets Capture read the camera's texture, smooths small pictures and writes the file. Capture
 * renders only if the camera has no target; otherwise it reads what the target already holds.
 */
namespace Nolvanta.Util;

public static class ScreenShotUtil
{
    private const int SharpFromSize = 1024;

    /// <summary>Writes what the camera sees as a square PNG. Afterwards the camera draws to the screen.</summary>
    public static void SaveScene(string? folder, string? fileName, Camera? camera, int outputSize)
    {
        if (string.IsNullOrEmpty(folder))
        {
            Log.Error("[ScreenShotUtil.SaveScene] 폴더 경로가 정상적이지 않습니다.");
            return;
        }

        Directory.CreateDirectory(folder);
        if (string.IsNullOrEmpty(fileName))
        {
            Log.Error("[ScreenShotUtil.SaveScene] 파일 이름이 지정되지 않았습니다.");
            return;
        }

        if (!camera.IsAlive())
        {
            Log.Error("[ScreenShotUtil.SaveScene] 카메라가 지정되지 않았습니다.");
            return;
        }

        var picture = Capture(camera, outputSize);
        // The picture already has this size, so the pass only blends neighbours: at 512 the step
        // is 511/512, and pixel 256 samples at 255.5.
        if (outputSize < SharpFromSize)
            TextureScaleUtil.ChangeScale(picture, outputSize, outputSize);

        string path =
            $"{(folder.EndsWith('/') ? folder[..^1] : folder)}/{fileName}{(fileName.Contains(".png") ? "" : ".png")}";
        AtomicFile.Write(
            path, picture.EncodePng(), static failure => Log.Error($"[ScreenShotUtil.SaveScene] {failure.Message}"));
        Log.Info($"<color=#00ff55>화면 저장을 완료했습니다.</color>\n{path}");
    }

    private static Texture Capture(Camera camera, int size)
    {
        if (camera.Target is null)
        {
            camera.Target = new(size, size);
            camera.Render();
        }

        var picture = camera.Target.ReadBack();
        camera.Target = null;

        // The camera's own texture may have any size: take the square at its bottom-left corner.
        Color[] whole = picture.GetColors(), square = new Color[size * size];
        // Pixels beyond a smaller picture keep the default colour: for size 100 and a picture of
        // 80 x 60, 60 rows of 80 are copied.
        for (int y = 0; y < Math.Min(size, picture.Height); y++)
            Array.Copy(whole, y * picture.Width, square, y * size, Math.Min(size, picture.Width));
        picture.SetColors(size, size, square);
        return picture;
    }
}

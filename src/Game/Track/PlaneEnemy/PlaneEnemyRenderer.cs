/*
 * Sets the flat picture's grayscale to 1 when its enemy dies.
 */
namespace Skarvo.Ingame.PlaneEnemy;

public sealed class PlaneEnemyRenderer : Behaviour
{
    internal Renderer? _renderer;

    public void ToDie() => _renderer?.OwnMaterial.Grayscale = 1;
}

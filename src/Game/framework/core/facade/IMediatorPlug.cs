/*
 * Lets a caller ask for the scene object that serves as view.
 */
namespace Kx.Entity;

public interface IMediatorPlug
{
    SceneObject GetView();
}

/*
 * Lets ReusedPool clear an object's old state when handing it out again.
 */
namespace Kx.Util;

public interface IReusedObj
{
    void Reset();
}

/*
 * Numbers the camps from 0, so a default value is None.
 */
namespace Ridgeline.ContentBuild.Levels;

public enum Camp { None, Enemy, Friend, People }

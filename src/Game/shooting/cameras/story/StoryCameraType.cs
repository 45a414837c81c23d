/// <summary>The values of a StoryMovieCamera row's <c>CameraType</c>.</summary>
public enum StoryCameraType { Follow, Fixed, Path }

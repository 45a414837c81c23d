/// <summary>The kind of kill camera: 0 for the modes 16, 15; 4 for 2, 10, 14; 5 for 2, 10, 15.</summary>
public enum TrackCameraType { CameraTrack0, CameraTrack1, CameraTrack2, CameraTrack3, CameraTrack4, CameraTrack5 }

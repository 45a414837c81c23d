/*
 * Tells Compression whether to GZip the bytes or pass them through.
 */
namespace SceneReplay.Storage;

public enum CompressionLevel { None, Optimal }

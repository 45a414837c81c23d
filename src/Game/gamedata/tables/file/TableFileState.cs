/*
 * Lists the outcomes of TableFileReader.CheckHeader, which returns the first mismatch it meets.
 */
namespace kalvo;

public enum TableFileState { Valid, WrongMagic, WrongVersion, WrongBuild, WrongDigest }

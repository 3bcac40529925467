global using KORVEN.Util;
global using KORVEN.VYK;
global using KVAssetLoader;

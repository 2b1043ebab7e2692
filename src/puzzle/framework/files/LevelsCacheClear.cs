/*
 * Deletes six packed files one by one, then two whole folders. A file that cannot be deleted is
 * logged and passed over, but a folder that fails throws, and the closing message is not written.
 */
namespace Pastime.Puzzle;

/// <summary>Editor mode only: removes the packed data from the source tree, and every cached copy.</summary>
public static class LevelsCacheClear
{
    public static void ClearCaches()
    {
        string[] names =
        [
            PathHelperNL.GAME_FILENAME, PathHelperNL.DATA_FILENAME, PathHelperNL.PB_GAME_FILENAME, PathHelperNL.PB_DATA_FILENAME,
            ConfigVersion.FILE_NAME, InnerSectionFileList.FILE_NAME,
        ];
        foreach (var name in names)
            FileHelper.Delete(PathHelperNL.ResFile(name));

        // The cache folder's name is relative, so PathOf must resolve it before Directory can use
        // it.
        string[] folders = [PathHelperNL.RES_LEVELSDATA_ROOT, DataFolder.PathOf(PathHelperNL.CACHE_GAME_DATA_DIRECTORY)];
        foreach (var folder in folders.Where(Directory.Exists))
            Directory.Delete(folder, recursive: true);
        VantorLog.Log("清除缓存数据成功!!");
    }
}

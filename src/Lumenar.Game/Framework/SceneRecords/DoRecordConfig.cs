/*
 * Numbers the scenery models from 1000 and maps each number to an asset path. The private
 * constructor runs initConfig, which walks Folders in order and fills mapConfig, so an id follows
 * only from a model's place in the lists. Callers reach the object through getInstance, and
 * DoRecord uses GetPrefabName to turn the prefabId of a record into a path. Records hold the id
 * and not the path, so the existing order in Folders must stay as it is.
 */
namespace Lumenar.Game.Framework.SceneRecords;

/// <summary>The path of each scenery model by id. Ids count up through the lists, so new models go at the very end.</summary>
public sealed class DoRecordConfig
{
    /// <summary>
    /// Changing this shifts the whole numbering, and existing records would then lead to other
    /// models or to none.
    /// </summary>
    private const int FirstId = 1000;

    /// <summary>
    /// Inserting, removing or moving a name shifts the ids after it. The first list has 95 names
    /// and takes 1000 to 1094, so boliban, the first of Scene_Guang, is 1095. Scene_C1 comes again
    /// at the end, where its names continue the count without moving earlier ids. As shuinidi
    /// stands in both of its lists, 1088 and 1207 lead to the same path.
    /// </summary>
    private static readonly (string Folder, string[] Models)[] Folders =
    [
        ("Scene_C1",
        [
            "VNR2_CJ_caodi", "VNR2_CJ_malu_bmx", "car01_a", "car01_a_po", "car01_b", "car01_b_po", "car02_a", "car02_a_po", "car02_b",
            "car02_b_po", "car03", "car03_po", "city_ye", "city_ye2", "close_building1", "close_building2", "close_building3",
            "close_building4", "close_building5", "DaBa", "DaoJu_DaoChe_1", "DaoJu_DaoChe_2 (2)", "DaoJu_GaoJia1", "DaoJu_GaoJia2",
            "DaoJu_Guan_1", "DaoJu_Guan_2", "DaoJu_JZX_h", "DaoJu_JZX_l", "diaoche1", "diaoche2", "fangwu_1", "fangwu_2", "fangwu_3",
            "fangwu_4", "fangwu_5", "fangwu_6", "fangwu_7", "far_building1", "far_building2", "far_building3", "far_building4",
            "far_building5", "ground2_1", "ground2_2", "ground3", "ground4", "guanggaopai01_a", "guanggaopai01_b", "guanggaopai01_c",
            "guanggaopai01_d", "guanggaopai01_e", "guanggaopai02_a", "guanggaopai02_a ye", "guanggaopai02_b", "guanggaopai02_b ye",
            "house12", "house14", "hutan", "Jizhuangxiang", "Jizhuangxiang2", "liewen1", "liewen1_d", "liewen2", "liewen2_d", "liewen3",
            "liewen3_d", "ludeng01", "ludeng02", "ludeng02_duan", "malu", "malu01", "malu01_bmx", "malu01_jiben", "mid_building1",
            "mid_building2", "mid_building3", "mid_building4", "mid_building5", "mid_building6", "mid_building7", "nitudi",
            "scn03_pyramid01 (1)", "secne_posui_1", "secne_posui_2", "secne_posui_3", "shu2", "shu3", "shu4", "shuinidi", "sm_cao_01",
            "sm_cao_02", "sm_gutou_01", "sm_gutou_02", "TieWang (1)", "松树1",
        ]),
        ("Scene_Guang",
        [
            "boliban", "chuangsuidao", "feixingqi", "feixingqi-danmian", "fukongqiao", "fukongtai", "GuangGao_1", "JianZhu_1",
            "JianZhu_2", "JianZhu_3", "JianZhu_4", "JianZhu_5", "JianZhu_6", "JianZhu_7", "lianjieqiao", "lumian 01", "lumian 02",
            "lumian 03", "lumian 04", "nenglianghuan", "nenglianghuan_boss", "nenglianghuan_effect", "new_xiangzi", "pingjietou",
            "shuijingshi", "zhuangshi 01", "zhuangshi 02", "zhuangshi-1", "zhuangshi-2", "zhuangshi-3", "zhuangshi-4",
        ]),
        ("Scene_ShaMo",
        [
            "Puosuixiangzi", "sm_dimian", "sm_dimian1", "sm_ditai", "sm_fengshiyan_01", "sm_fengshiyan_02", "sm_fengshiyan_03",
            "sm_fengshiyan_04", "sm_fengshiyan_05", "sm_jingshita", "sm_shadui_01", "sm_shadui_02", "sm_shaqiu_01", "sm_shaqiu_02",
            "sm_xiangzi", "sm_yan_02", "sm_yanshi_01", "sm_yanshi_03", "sm_yanshi_04", "sm_yanshidui_01", "sm_yanshidui_02",
            "sm_yanshidui_03", "sm_yanshidui_04", "sm_yanshidui_05", "sm_zhuzi_01", "sm_zhuzi_01_shunhuai", "sm_zhuzi_02",
            "sm_zhuzi_02_shunhuai",
        ]),
        ("Scene_YuZhou",
        [
            "fangding2", "FC_DJ_1", "FC_DJ_2", "FC_DJ_3", "feichuan", "feichuan_CG", "Feichuan_level", "jianzhu_1_new", "jianzhu_2_new",
            "lianjieban", "Lu_1_new", "Lu_2_new", "Probe", "qiang_1_new", "qiang_2_new", "qiang_3_new", "qiang_4_new", "qiang_4_new 1",
            "qiangban2", "qiangban3", "qiangbian1", "qiangding", "qiangzhu", "SpaceShip_CG", "zhangaiwu-chuifengji", "zhuangshi1",
            "zhuangshi2", "zhuangshi3", "zhuangshi4", "zhuangshijianzhu 1 (2)", "zhuangshijianzhu4", "zhuangshijianzhu5",
            "zhuangshimen", "zhuangshimen2", "zhuangshipan", "zhuangshipin1", "zhuangshipin2", "zhuangshipin3", "zhuangshipin4",
            "zhuangshipin5", "zhuangshipin6", "zhuangshipin7", "zhuangshiwu-daxingzhizhu", "zhuangshiwu-dianshi",
            "zhuangshiwu-tongdaodimian", "zhuangshiwu-yuanhuantongdao", "zhuangshiwu_ludeng", "zhuangshiwu_zhizhu", "zhuzi",
        ]),
        ("BG",
        [
            "BG1", "BG1_1", "city_bg", "sky_di",
        ]),
        ("Scene_C1",
        [
            "shuinidi", "ground2_3",
        ]),
    ];

    private static readonly PerWorld<DoRecordConfig> instance = new(() => new DoRecordConfig());
    private readonly Dictionary<int, string> mapConfig = [];

    private DoRecordConfig() => initConfig();

    public static DoRecordConfig getInstance() => instance.Value;

    /// <summary>
    /// Starts again at FirstId and writes by key, so a repeated call puts the same paths under the
    /// same ids.
    /// </summary>
    public void initConfig()
    {
        var id = FirstId;
        // The counter runs on from folder to folder. Id 1000 becomes
        // SceneModel/Scene_C1/VNR2_CJ_caodi and 1001 becomes SceneModel/Scene_C1/VNR2_CJ_malu_bmx.
        foreach (var (folder, models) in Folders)
        {
            foreach (var model in models)
                mapConfig[id++] = $"SceneModel/{folder}/{model}";
        }
    }

    /// <summary>
    /// Hands out the dictionary itself behind a read-only interface, not a copy.
    /// </summary>
    public IReadOnlyDictionary<int, string> getConfig() => mapConfig;

    /// <summary>
    /// An id outside the table gives an empty path instead of an exception. DoRecord passes that
    /// path to Assets.Template and treats a null result as a missing model.
    /// </summary>
    public string GetPrefabName(int index) => mapConfig.GetValueOrDefault(index, "");
}

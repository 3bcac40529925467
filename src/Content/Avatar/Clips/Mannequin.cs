/*
 * Builds a simple person out of basic shapes hung on the rig's bones, with the animator all people
 * share.
 */
namespace Nilowise.Content.Clips;
static class Mannequin {
 public static SceneObject Build(){
  var model=new SceneObject("model"); var b=new SceneObject[15];
  // Rig.Bones must list a parent before its children, since each bone is added to the one already
  // stored. The array is indexed by bone, so its size must cover them all.
  foreach(var x in Rig.Bones) b[(int)x]=(Rig.Parent(x) is {} p? b[(int)p]:model).Add(new SceneObject(Rig.Name(x)).At(Rig.Offset(x)));
  var skin=Palette.Skin[1];
  void P(Bone x, Model m)=>b[(int)x].Add(m.Show());
  P(Bone.Hips,Model.Of(k=>k.Ball(V(0,0.02,0),V(.21,.13,.18),Blue)));
  P(Bone.Chest,Model.Of(k=>k.Ball(V(0,0.16,0),V(.21,.26,.18),Sun)));
  P(Bone.Head,Model.Of(k=>{k.Ball(Rig.SkullCentre,Rig.SkullRadii,Palette.Skin[1]);k.Ball(V(0,.38,-.06),V(.4,.32,.34),Cocoa);foreach(int s in BothSides)k.Ball(V(s*.15,.275,.29),V(.06,.08,.04),Plum);k.Ball(V(0,.13,.28),V(.06,.03,.03),Coral);}));
  // a+1 and a+2 rely on Bone listing each limb from the trunk outwards.
  foreach(var a in new[]{Bone.UpperArmL,Bone.UpperArmR}){P(a,Model.Of(k=>k.Capsule(default,V(0,-.18,0),.068,Orange)));P(a+1,Model.Of(k=>k.Capsule(default,V(0,-.13,0),.055,Palette.Skin[1])));P(a+2,Model.Of(k=>k.Ball(Rig.Palm,.07,White)));}
  foreach(var a in new[]{Bone.ThighL,Bone.ThighR}){P(a,Model.Of(k=>k.Capsule(default,V(0,-.21,0),.09,Blue)));P(a+1,Model.Of(k=>k.Capsule(default,V(0,-.17,0),.065,Palette.Skin[1])));P(a+2,Model.Of(k=>k.Box(V(0,-.035,.035),V(.175,.13,.27),.05,Coral)));}
  // Has to come after the bones, because AddTo looks up the head by its path.
  PersonAnimator.AddTo(model); return new SceneObject("p",model);
 }}

#include "light.glsl"

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in float aGlow;

uniform mat4 uModelView;
uniform mat4 uNormalMatrix;
uniform mat4 uProjection;
uniform vec4 uTint;

out vec3 vToEye;
out vec3 vNormal;
out vec2 vUv;
out vec4 vColor;
out float vGlow;

void main()
{
    vec4 seen = uModelView * vec4(aPosition, 1.0);
    gl_Position = uProjection * seen;
    bool orthographic = uProjection[3][3] == 1.0;
    vToEye = orthographic ? vec3(0.0, 0.0, -1.0) : -seen.xyz;
    vNormal = mat3(uNormalMatrix) * aNormal;
    vUv = aUv;
    vColor = clamp(aColor, 0.0, 1.0) * uTint;
    vGlow = aGlow;
#ifdef VERTEXLIT
    vColor.rgb = light(vColor.rgb, aGlow, normalize(vNormal), normalize(vToEye));
#endif
}
